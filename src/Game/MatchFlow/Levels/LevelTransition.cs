namespace Vesk.Game.Level;

/// <summary>
/// Mown stripes that sweep over the screen from both sides, and hide the change of scene. As they sweep off, they fade
/// away, so that the last of them, going off alone, is not left as a green block over the new screen.
/// </summary>
public sealed class LevelTransition : Widget
{
    private const int StripeCount = 8;
    private const float SweepTime = 0.3f;
    private const float Stagger = 0.03f;

    /// <summary>From the first stripe's start to the last one's end.</summary>
    private const float SweepLength = ((StripeCount - 1) * Stagger) + SweepTime;

    private readonly Widget[] _stripes = [.. Enumerable.Range(0, StripeCount).Select(Stripe)];

    /// <summary>The halfway line and the centre circle, with a whistle on the spot.</summary>
    private readonly Widget _emblem = Kit.Stack(
        new Widget().Sized(1440, 14).On(new Box(Palette.White)).Floating(Anchor.Center),
        new Widget().Sized(760).On(new Box(SKColors.Transparent, Box.Round).Outlined(Palette.White, 14)),
        Kit.Stack(Kit.Icon("whistle", 270).Bobbing()).Sized(420)
            .On(new Box(Palette.PanelLight, Palette.Night, Box.Round).Outlined(Palette.White, 14)));

    public LevelTransition() =>
        this.Fill().Blocking().Hidden().With(Kit.Column(_stripes).Spaced(-2).Fill(), _emblem);

    public void Show(Action onCovered)
    {
        Active = true;
        this.KillTweens();
        Alpha = 1;
        _emblem.PopIn(SweepTime / 2);
        foreach (var (index, stripe) in _stripes.Index())
        {
            stripe.Position = OffScreen(index);
        }

        Sweep(_ => Vector2.Zero, Ease.OutCubic).OnComplete(onCovered);
    }

    public void Hide(Action onGone)
    {
        _emblem.ScaleTo(0, SweepTime).Eased(Ease.InBack);
        this.FadeTo(0, SweepLength).Eased(Ease.Linear);
        Sweep(index => -OffScreen(index), Ease.InCubic).OnComplete(() =>
        {
            Active = false;
            onGone();
        });
    }

    private static Widget Stripe(int index) =>
        new Widget().FillWidth().Grow().On(new Box(index % 2 == 0 ? Palette.TurfLight : Palette.TurfDark));

    private static Vector2 OffScreen(int index) => new(Stage.CanvasSize.X * (index % 2 == 0 ? -1 : 1), 0);

    private Sequence Sweep(Func<int, Vector2> target, Ease ease)
    {
        var sweep = Tween.Sequence();
        foreach (var (index, stripe) in _stripes.Index())
        {
            sweep.At(index * Stagger, stripe.MoveTo(target(index), SweepTime).Eased(ease));
        }

        return sweep;
    }
}
