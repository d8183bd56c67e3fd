namespace Vesk.Game.MatchFlow;

/// <summary>The observer in the stands, who says after each review what he made of it.</summary>
public sealed class ObserverNotificationView : RegisterModule<ObserverNotificationPresenter>, ILateTickable
{
    public const int MostRows = 7;
    public const float FadeTime = 0.5f;

    public static readonly Phrase SpotOn = new(3220, "Spot on!");
    public static readonly Phrase NotQuite = new(3221, "Not quite");
    public static readonly Phrase BadCall = new(3222, "Bad call!");

    /// <summary>Below the score and the clock; or, with play up there, above the strip of the boosters.</summary>
    private static readonly Vector2 Place = new(0, -270);
    private static readonly Vector2 LowPlace = new(0, MatchUIView.StripHeight + 80);

    /// <summary>
    /// Where neither of those is clear: smaller, on the strip, over the boosters, which take the thumb through it, and
    /// beside the rating, which stays in sight. Its words are as large there as the smallest that are read on the
    /// screen; its lines leave out the clubs' names, which their crests stand for, to be narrow enough.
    /// </summary>
    private const float Smaller = 0.74f;

    private const float FullWidth = 1000;
    private const float StripWidth = 716;
    private static readonly Vector2 StripPlace = new(-12, 15);

    /// <summary>Between the verdict and what it stands clear of.</summary>
    private const float Gap = 24;

    /// <summary>So little of it is left over play that it can go elsewhere unseen.</summary>
    private const float OutOfSight = 0.05f;

    private static readonly Dictionary<Verdict, (string Face, Phrase Words, Accent Accent)> Looks = new()
    {
        [Verdict.AllWrong] = ("cross", BadCall, Accent.Danger),
        [Verdict.PartlyRight] = ("unsure", NotQuite, Accent.Reward),
        [Verdict.AllRight] = ("pleased", SpotOn, Accent.Go),
    };

    private readonly Picture _observerImg = Kit.Icon((Art?)null, 170);
    private readonly Widget _feedback = new Widget().Sized(210, 52);
    private readonly Column _rows = Kit.Column().Spaced(8).Grow();

    public ObserverNotificationView()
    {
        IgnoresPointer = true;
        Banner = Add(Kit.Row(Kit.Column(_observerImg, _feedback).Spaced(-16).Wide(210), _rows)
            .Spaced(14).Wide(FullWidth).On(Skins.Panel).Padded(18).At(Anchor.Top).Hidden());
    }

    private Func<SKRect, bool> _isOverPlay = _ => false;
    private Func<SKRect?> _stick = () => null;
    private Func<SKRect?> _giveWayTo = () => null;
    private Tween? _move;

    /// <summary>The panel. Its own alpha is for its fading out; the view's is for letting play show through.</summary>
    public Row Banner { get; }

    public void Show(Verdict verdict, IEnumerable<ObserverItem> rows)
    {
        _rows.DestroyChildren();
        _rows.Add(rows.Take(MostRows));
        _feedback.DestroyChildren();
        _observerImg.Art = Art.Svg($"Match/observer-{Looks[verdict].Face}");
        Banner.KillTweens();
        Banner.Active = true;
        var place = ChoosePlace();
        Banner.Position = place with { X = Stage.CanvasSize.X };
        _move = Banner.Faded(1).MoveTo(place, 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// It comes in where it does not lie over <paramref name="isOverPlay"/>, at the top if it can, and never over
    /// <paramref name="stick"/> (where the thumb takes hold of the stick). Low down, it stands above the stick, and
    /// always above <paramref name="giveWayTo"/> (the referee who blows for a kick-off), and moves when he comes up.
    /// </summary>
    public void PlaceClearOf(Func<SKRect, bool> isOverPlay, Func<SKRect?> stick, Func<SKRect?> giveWayTo) =>
        (_isOverPlay, _stick, _giveWayTo) = (isOverPlay, stick, giveWayTo);

    public void LateTick()
    {
        if (!Banner.ActiveInTree)
        {
            return;
        }

        var now = PlayInSight.ScreenRect(Banner);
        if (Banner.Anchor.Vertical == Alignment.End && IsInTheWay(now))
        {
            // It goes from where it stands now. With y up, a rectangle's "top" is its lower edge.
            var place = ChoosePlace();
            var from = Banner.Anchor.Vertical == Alignment.End ? now.Top : now.Bottom - Stage.CanvasSize.Y;
            _move?.Kill();
            Banner.Position = place with { Y = from };
            _move = Banner.MoveTo(place, 0.15f).Eased(Ease.OutCubic).Unscaled();
        }
        else if (Alpha < OutOfSight && _isOverPlay(now))
        {
            // Play has come under it and it has cleared out: unseen, it goes at once where play is not, if it can.
            var (anchor, at, scale, pivot) = (Banner.Anchor, Banner.Position, Banner.Scale, Banner.Pivot);
            var place = ChoosePlace();
            if (_isOverPlay(PlayInSight.ScreenRect(Banner)))
            {
                (Banner.Anchor, Banner.Position, Banner.Scale, Banner.Pivot) = (anchor, at, scale, pivot);
                return;
            }

            _move?.Kill();
            Banner.Position = place;
        }
    }

    public void ShowMark(Verdict verdict)
    {
        _feedback.Add(Kit.Tag(Looks[verdict].Words, Looks[verdict].Accent)).PopIn();
        _observerImg.Bump();
    }

    /// <summary>
    /// Sets it down at the first place clear of play and of the stick, and gives that place: at the top, above the
    /// stick, then smaller on the strip. While the kick-off referee stands on the strip, it stands smaller at the top,
    /// and sees through itself over play until it can go elsewhere.
    /// </summary>
    private Vector2 ChoosePlace()
    {
        if (IsClearAt(Anchor.Top, Place, 1) || IsClearAt(Anchor.Bottom, LowPlace, 1))
        {
            return Banner.Position;
        }

        if (!IsClearAt(Anchor.BottomRight, StripPlace, Smaller, isOnTheStrip: true))
        {
            IsClearAt(Anchor.Top, Place, Smaller);
        }

        return Banner.Position;
    }

    /// <summary>
    /// Sets it down at a place, at a scale, its edge by the anchor where it stands whatever the scale, and tells
    /// whether it is clear there. Low down, it stands above the stick where it would lie on it, and above the kick-off
    /// referee while he stands on the strip; on the strip, it is not lifted, and is clear only away from him.
    /// </summary>
    private bool IsClearAt(Anchor anchor, Vector2 at, float scale, bool isOnTheStrip = false)
    {
        Banner.Scale = new Vector2(scale);
        Banner.Pivot = new Vector2(
            anchor.Horizontal == Alignment.End ? 1 : 0.5f, anchor.Vertical == Alignment.End ? 0 : 1);
        Banner.Wide(isOnTheStrip ? StripWidth : FullWidth);
        foreach (var row in _rows.Children.OfType<ObserverItem>())
        {
            row.ClubName.Active = !isOnTheStrip;
        }

        Banner.At(anchor, at.X, at.Y);
        var (stick, referee) = (_stick(), _giveWayTo());
        if (!isOnTheStrip && anchor.Vertical == Alignment.End)
        {
            foreach (var under in (ReadOnlySpan<SKRect?>)[stick, referee])
            {
                if (under is { } other && other.IntersectsWith(PlayInSight.ScreenRect(Banner)))
                {
                    Banner.At(anchor, at.X, other.Bottom + Gap);
                }
            }
        }

        var rect = PlayInSight.ScreenRect(Banner);
        return !_isOverPlay(rect) && !(stick is { } ring && ring.IntersectsWith(rect))
            && !(referee is { } him && him.IntersectsWith(rect));
    }

    private bool IsInTheWay(SKRect rect) => _giveWayTo() is { } other && other.IntersectsWith(rect);

    public void PlayEnd() => Banner.FadeTo(0, FadeTime).Unscaled().OnComplete(() => Banner.Active = false);
}
