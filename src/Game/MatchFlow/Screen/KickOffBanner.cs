namespace Vesk.Game.MatchFlow;

/// <summary>The referee who leans in from the side to blow for a kick-off.</summary>
public sealed class KickOffBanner : Widget
{
    private const float SlideIn = 0.5f;
    private const float LeaveAfter = 1.7f;
    private const float SlideOut = 0.3f;

    /// <summary>
    /// The card is kept small enough that, standing on the strip along the bottom of the screen, the referee's figure
    /// rises out of it over the stands and the near corner, where no player stands at a kick-off.
    /// </summary>
    private const float Small = 0.5f;

    /// <summary>On the strip, not over the rating and its picture.</summary>
    private static readonly Vector2 Shown = new(-480, MatchUIView.StripHeight);
    private static readonly Vector2 Away = Shown with { X = -1200 };

    private readonly Widget _referee = Portray(FigureLook.Referee(DataView.Data.SelectedRefereeIndex));
    private Tween[] _moves = [];

    public KickOffBanner()
    {
        IgnoresPointer = true;
        var plate = new Box(Accent.Neutral.Lip, Palette.Outline, 56 * Small).Outlined(Palette.Gold, 8 * Small);
        this.Sized(440 * Small, 290 * Small).At(Anchor.Bottom, Away.X, Away.Y).Hidden().With(
            new Widget().Sized(1000 * Small, 290 * Small).On(plate).Floating(Anchor.Right),
            _referee.Floating(Anchor.Bottom, 0, 8 * Small));
    }

    /// <summary>Where the plate and the figure standing up out of it lie on the canvas, while they are shown.</summary>
    public SKRect? Area => ActiveInTree
        ? Children.OfType<Widget>().Select(PlayInSight.ScreenRect).Aggregate(PlayInSight.ScreenRect(this), SKRect.Union)
        : null;

    /// <summary>Where it stands once it has leaned in, from the moment it starts to lean in.</summary>
    public SKRect? Stand => Area is { } area
        ? new SKRect(area.Left + Shown.X - Position.X, area.Top, area.Right + Shown.X - Position.X, area.Bottom)
        : null;

    public void Play(Action onWhistle, Action onGone)
    {
        this.KillTweens();
        Active = true;
        _moves =
        [
            this.MoveTo(Shown, SlideIn).Eased(Ease.OutBack).OnComplete(Blow),
            this.MoveTo(Away, SlideOut).After(LeaveAfter).Eased(Ease.InBack).OnComplete(Leave),
        ];

        void Blow()
        {
            _referee.Shake(9, 0.6f);
            onWhistle();
        }

        void Leave()
        {
            Active = false;
            onGone();
        }
    }

    public void Pause() => Array.ForEach(_moves, move => move.Pause());

    public void Resume() => Array.ForEach(_moves, move => move.Resume());

    /// <summary>The picture is in grey layers, which take the colours of whoever the player has chosen.</summary>
    private static Widget Portray(FigureLook look) => Kit.Stack(
        Part("arm", look.Skin),
        look.IsFemale ? Part("long-hair", look.HairColor) : null,
        Part("shirt", look.Kit.Shirt),
        Part("skin", look.Skin),
        Part("hair", look.HairColor),
        look.Beard == BeardStyle.None ? null : Part("beard", look.HairColor),
        Part("details", Palette.White));

    private static Picture Part(string name, SKColor tint) =>
        new Picture(Art.Svg($"Match/KickOff/{name}")).Sized(380 * Small, 418 * Small).Tinted(tint);
}
