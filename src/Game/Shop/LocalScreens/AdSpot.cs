/*
 * Plays an advert over a sponsor's colours and answers whether it ran to the end. The constructor
 * lays out the widgets, OnCreate starts the entrance, and Tick counts unscaled time until it ends
 * the screen with true. A rewarded spot also has a close button that ends it with false; an
 * unrewarded one runs its full time. LocalScreens stops the game's time meanwhile, which is why
 * the clock and the entrance tweens here run unscaled.
 */
namespace Vesk.Game.Shop;

/// <summary>A sponsor's short film: the product flies in, its name lands, and its slogan follows.</summary>
internal sealed class AdSpot : LocalScreen, ITickable
{
    private const float ProductSize = 720;
    private const float FlecksPerSecond = 9;

    /// <summary>How long the bar takes to rise to the next whole second.</summary>
    private const float StepSeconds = 0.25f;

    private readonly Sponsor sponsor;
    private readonly float seconds;
    private readonly Phrase countdownText;
    private readonly Widget product;
    private readonly Label name;
    private readonly Label slogan;
    private readonly Particles flecks;
    private readonly Label countdown = Kit.Tag().FontSize(44);
    private readonly Bar progress = Kit.Bar(Accent.Reward, 32);
    private readonly Button learnMore = Kit.RewardButton(LocalScreenTexts.LearnMore).Wide(560);
    private readonly Label smallPrint = Kit.Text().FontSize(32);
    private float elapsed;
    private int secondsShown;

    public AdSpot(Sponsor sponsor, float seconds, bool isRewarded, Action clicked)
    {
        this.sponsor = sponsor;
        this.seconds = seconds;
        countdownText = isRewarded ? LocalScreenTexts.RewardIn : LocalScreenTexts.BackIn;
        // The icon bobs inside a wrapper, and the entrance moves the wrapper, so the two motions
        // do not overwrite each other.
        product = Kit.Stack(Kit.Icon(Art.Svg(sponsor.Picture), ProductSize).Bobbing(30, 1.6f));
        name = Kit.Shout(sponsor.Name).FontSize(170);
        slogan = Kit.Title(new Phrase(sponsor.SloganId)).Lines(2);
        flecks = Flecks(sponsor);
        smallPrint.Caption = isRewarded ? LocalScreenTexts.KeepWatching : default(LiveText);
        IsOpaque = true;
        this.On(new Box(sponsor.Top, sponsor.Bottom, 0)).With(
            Kit.Column(
                Kit.Stack(Kit.Rays(1700, Palette.White.Faded(0.4f)), flecks, product),
                name,
                slogan,
                Kit.Stack(learnMore.Pulsing()).Margined(0, Kit.Margin, 0, 0)).FillWidth().Margined(Kit.Margin),
            Kit.Row(
                countdown,
                Kit.Spacer(),
                Kit.Small(LocalScreenTexts.Advert),
                isRewarded ? Ending(new CloseButton(), "ad_close_btn", false) : null)
                .At(Anchor.Top).FillWidth().Tall(Kit.Target).Margined(Kit.Margin),
            Kit.Column(smallPrint, progress).At(Anchor.Bottom).FillWidth().Margined(Kit.Margin, 2 * Kit.Margin));

        learnMore.Id = "ad_learn_more_btn";
        // Wired by hand and not through Ending, so the spot plays on after the click. The note
        // replaces the warning about closing early.
        Own(learnMore.Clicks.Subscribe(_ =>
        {
            smallPrint.Caption = LocalScreenTexts.Invented.With(sponsor.Name);
            smallPrint.Bump();
            clicked();
        }));
    }

    /// <summary>
    /// The bar fills by the whole seconds that the countdown has counted off, rising to each in a quarter of a second,
    /// so that it stands at the share the countdown says: a fifth at "4" of five, two fifths at "3".
    /// </summary>
    public void Tick()
    {
        elapsed += Time.UnscaledDelta;
        // With 5 seconds and 1.1 elapsed, gone is 5 - 4 = 1, rising is 0.1 / 0.25 = 0.4, and the
        // bar stands at 0.4 / 5 = 0.08; from 1.25 until 2 it rests at 0.2.
        var gone = seconds - MathF.Ceiling(seconds - elapsed);
        var rising = Math.Min((elapsed - gone) / StepSeconds, 1);
        // During the first of five seconds gone is 0 and the sum runs from -1 up to 0, so it is
        // held at 0.
        progress.Value = Math.Max(gone - 1 + rising, 0) / seconds;
        if (elapsed >= seconds)
        {
            End(true);
        }
        else if ((int)MathF.Ceiling(seconds - elapsed) is var left && left != secondsShown)
        {
            // secondsShown starts at 0 and left is at least 1 here, so the first tick writes the
            // caption; after that it changes once a second.
            secondsShown = left;
            countdown.Caption = countdownText.With(left);
        }
    }

    protected override void OnCreate()
    {
        product.Position = sponsor.Entry;
        product.Rotated(-40).RotateTo(0, 0.9f).Eased(Ease.OutBack).Unscaled();
        product.MoveTo(Vector2.Zero, 0.6f).Eased(Ease.OutBack).Unscaled().OnComplete(() =>
        {
            flecks.Emit(18);
            Sounds.Play(WhichSound.IAPPopupShow);
        });
        name.PopIn(delay: 0.5f);
        slogan.Revealed = 0;
        slogan.Reveal(0.6f).After(0.9f).Unscaled();
        // Pops in the wrapper, because the button itself is pulsing.
        learnMore.Parent!.Closest<Widget>()!.PopIn(delay: 1.5f);
        Sounds.Play(WhichSound.Whoosh);
    }

    private static Particles Flecks(Sponsor sponsor) => new Particles(new FleckStyle(Art.Svg(sponsor.Fleck))
    {
        Size = 110,
        Life = 2,
        Speed = 1000,
        Direction = sponsor.Drift,
        Spread = 200,
        Drag = 0.9f,
        Spin = 60,
    })
    { Rate = FlecksPerSecond }.Floating(Anchor.Center);
}
