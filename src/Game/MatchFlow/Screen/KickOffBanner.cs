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
    private static readonly SKColor Headband = new(0xFFFF9330);
    private static readonly Vector2 Away = Shown with { X = -1200 };

    /// <summary>Dressed as the chosen referee each time it leans in, so that a later choice shows.</summary>
    private readonly Widget _referee = new Widget().Sized(380 * Small, 418 * Small);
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

    /// <summary>Whom the figure shows: the referee chosen when it last leaned in.</summary>
    public FigureLook? Look { get; private set; }

    public void Play(Action onWhistle, Action onGone)
    {
        this.KillTweens();
        Dress(FigureLook.Referee(DataView.Data.SelectedRefereeIndex));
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

    private void Dress(FigureLook look)
    {
        if (look == Look)
        {
            return;
        }

        Look = look;
        _referee.DestroyChildren();
        _referee.Add(Portray(look));
    }

    /// <summary>
    /// The picture is in grey layers, which take the colours of whoever the player has chosen. A woman's hair falls
    /// over her shoulders in front of the shirt, an afro stands round the head, and a headband lies across the brow.
    /// </summary>
    private static Widget Portray(FigureLook look) => Kit.Stack(
        Part("arm", look.Skin),
        look.Hair == HairStyle.Afro ? Part("afro", look.HairColor) : null,
        Part("shirt", look.Kit.Shirt),
        look.IsFemale && look.Hair != HairStyle.Afro ? Part("long-hair", look.HairColor) : null,
        Part("skin", look.Skin),
        Part(look.IsFemale ? "fringe" : "hair", look.HairColor),
        look.Extras.HasFlag(FigureExtras.Headband) ? Part("headband", Headband) : null,
        look.Beard == BeardStyle.None ? null : Part("beard", look.HairColor),
        Part("details", Palette.White));

    private static Picture Part(string name, SKColor tint) =>
        new Picture(Art.Svg($"Match/KickOff/{name}")).Sized(380 * Small, 418 * Small).Tinted(tint);
}
