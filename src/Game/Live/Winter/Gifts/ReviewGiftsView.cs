namespace Vesk.Game.Live;

/// <summary>The winter's corner of a review: the tree that opens its screen, and the gift that feeds it.</summary>
public sealed class ReviewGiftsView : RegisterModule<ReviewGiftsPresenter>
{
    /// <summary>
    /// The size of a counter at the top: the gift stands in the row of the screen's counters, beside the tree it
    /// feeds, and lies neither over the play in the picture nor beside the buttons below that the player is busy with.
    /// </summary>
    public const float GiftSize = 96;

    /// <summary>
    /// The tree's row, under the gold's, far enough below it that the tree's alert and the gift's glow keep off the
    /// gold's pill and its plus.
    /// </summary>
    private const float TreeTop = 180;

    /// <summary>
    /// Between the gift and the tree's counter, room for the tree that stands out of the counter's left end, the hand
    /// at the box's corner and the gift's beat, so that none of them touches another.
    /// </summary>
    private const float GiftGap = 48;

    /// <summary>How long the gift's words stay before they give way to the replay, and how long they take.</summary>
    private const float WordsTime = 3;
    private const float WordsFade = 0.4f;

    private readonly Widget spot;
    private readonly Picture flyingGift = Kit.Icon("gift", GiftSize).Floating(Anchor.Center).Hidden();
    private readonly Particles collectedParticle = Kit.Sparkles();

    public ReviewGiftsView(WorldView picture)
    {
        Box = picture.World.Add(new ChristmasBoxClick(picture, this));
        BoxTarget.Add(Kit.Icon("hand", 48).Floating(Anchor.BottomRight, 24, -6).Bobbing());
        FirstGift.Add(GiftTag);
        spot = Kit.Stack(BoxTarget, FirstGift).Sized(GiftSize);
        TreeBtn.With(Alert);
        Add(
            Kit.Row(spot, TreeBtn).Spaced(GiftGap).At(Anchor.TopRight).Margined(Kit.Margin - 8, TreeTop),
            flyingGift,
            collectedParticle);
    }

    public LiveCounter TreeBtn { get; } = new(ResourceType.ChristmasTree) { ShowsState = true, Active = false };

    /// <summary>Lit while a mission waits to be claimed.</summary>
    public Label Alert { get; } = Kit.Badge("!");

    public ChristmasBoxClick Box { get; }

    /// <summary>Lies over the box and takes its taps.</summary>
    public Button BoxTarget { get; } = new Button { ShowsState = false }.Sized(GiftSize).Hidden();

    /// <summary>
    /// It comes up beside the review's own buttons while the player is busy with them, so it waits until the tapping
    /// has stopped: a tap meant for a player or for the buttons below does not take the gift.
    /// </summary>
    public Button FirstGift { get; } =
        new Button { WaitsForTappingToStop = true }
            .With(Kit.Rays(170), Kit.Icon("gift", GiftSize).Pulsing(1.1f))
            .Hidden();

    /// <summary>
    /// Under the gift and clear of the tree, for the moment that it comes. A dark rim keeps it apart from what lies
    /// behind.
    /// </summary>
    public Label GiftTag { get; } = Kit.Tag(WinterTexts.FirstGift, Accent.Reward)
        .On(Accent.Reward.Flat().Outlined(Palette.Night, 5))
        .Wide(300)
        .Floating(Anchor.BottomRight, 0, -32);

    /// <summary>
    /// The gift comes with its words, which then give way: no place in a replay is sure to be clear of the grass and
    /// the men, and the gift goes on glowing and beating without them.
    /// </summary>
    public void IntroduceGift()
    {
        GiftTag.KillTweens();
        GiftTag.Faded(1).PopIn();
        GiftTag.FadeTo(0, WordsFade).After(WordsTime).Unscaled();
    }

    public void Sparkle(Widget place)
    {
        collectedParticle.ScreenPosition = place.ScreenPosition;
        collectedParticle.Emit(16);
    }

    public void FlyFirstGiftToTree(float seconds)
    {
        Sparkle(FirstGift);
        flyingGift.Active = true;
        flyingGift.Scaled(1).ScreenPosition = FirstGift.ScreenPosition;
        flyingGift.MoveToScreen(TreeBtn.Icon.ScreenPosition, seconds).Eased(Ease.OutQuad)
            .OnComplete(VarTreeGiftReveice);
        flyingGift.ScaleTo(0, seconds).Eased(Ease.InQuad).OnComplete(() => flyingGift.Active = false);
    }

    /// <summary>The tree answers a gift that reaches it.</summary>
    public void VarTreeGiftReveice()
    {
        TreeBtn.Icon.Bump(1.6f);
        Sparkle(TreeBtn.Icon);
        Sounds.Play(WhichSound.CoinArrive);
    }
}
