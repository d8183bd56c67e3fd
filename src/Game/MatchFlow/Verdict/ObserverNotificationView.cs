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
    /// Where neither of those is clear, it looks down the pitch for a height that is, whole and then smaller. It never
    /// goes down onto the strip, whose boosters and rating are wanted at the very moment it shows.
    /// </summary>
    private const float Smaller = 0.74f;

    /// <summary>The steps in which it looks down the pitch for a clear height.</summary>
    private const float Step = 20;

    private const float FullWidth = 1000;

    /// <summary>Between the verdict and what it stands clear of.</summary>
    private const float Gap = 24;

    /// <summary>So little of it is left over play that it can go elsewhere unseen.</summary>
    private const float OutOfSight = 0.05f;

    /// <summary>How quickly it goes where it gives way to the fans' alarm.</summary>
    private const float GiveWayTime = 0.15f;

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
    private Func<SKRect, bool> _isOnPlay = _ => false;
    private Func<SKRect?> _stick = () => null;
    private Func<SKRect?> _giveWayTo = () => null;
    private Func<SKRect?> _alarm = () => null;
    private Func<SKRect?> _bar = () => null;
    private Action<SKRect> _barMakesRoom = _ => { };
    private Tween? _move;

    /// <summary>Where it stands once it has come in or moved, on the canvas.</summary>
    private SKRect _placed;
    private bool _hasGivenWay;

    /// <summary>The panel. Its own alpha is for its fading out; the view's is for letting play show through.</summary>
    public Row Banner { get; }

    /// <summary>
    /// Whether it stands over men near play, as no height was clear of them: it then gives way to the referee and the
    /// ball alone, so as to be read.
    /// </summary>
    public bool StandsOverMen { get; private set; }

    public void Show(Verdict verdict, IEnumerable<ObserverItem> rows)
    {
        _rows.DestroyChildren();
        _rows.Add(rows.Take(MostRows));
        _feedback.DestroyChildren();
        _observerImg.Art = Art.Svg($"Match/observer-{Looks[verdict].Face}");
        Banner.KillTweens();
        Banner.Active = true;
        _hasGivenWay = false;
        if (!ChoosePlace() && _alarm() is not null)
        {
            // The fans' alarm is up and the referee must run: it does not come at all.
            Banner.Active = false;
            return;
        }

        var place = Banner.Position;
        Banner.Position = place with { X = Stage.CanvasSize.X };
        _move = Banner.Faded(1).MoveTo(place, 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// It comes in where it does not lie over <paramref name="isOverPlay"/>, at the top if it can, and never over
    /// <paramref name="stick"/> (where the thumb takes hold of the stick). Low down, it stands above the stick, and
    /// always above <paramref name="giveWayTo"/> (the referee who blows for a kick-off), and moves when he comes up.
    /// Where no height is clear of <paramref name="isOverPlay"/>, it stands where it is clear of
    /// <paramref name="isOnPlay"/> (the referee and the ball alone).
    /// </summary>
    public void PlaceClearOf(
        Func<SKRect, bool> isOverPlay, Func<SKRect, bool> isOnPlay, Func<SKRect?> stick, Func<SKRect?> giveWayTo) =>
        (_isOverPlay, _isOnPlay, _stick, _giveWayTo) = (isOverPlay, isOnPlay, stick, giveWayTo);

    /// <summary>
    /// It never stands over <paramref name="alarm"/>, the fans' alarm, which matters more, as the referee must run:
    /// where the alarm comes up over it, it goes where it is clear of it, and where no place is, it gives way and goes.
    /// Nor over <paramref name="bar"/>, the fans' anger bar, which is known from the verdict's start on a poor call: it
    /// takes a place clear of the bar, or moves to one; where there is none it stands smaller at the top, as it does
    /// where play leaves no place, to be read for its usual time, and the bar makes room for it
    /// (<paramref name="barMakesRoom"/>).
    /// </summary>
    public void KeepClearOf(Func<SKRect?> alarm, Func<SKRect?> bar, Action<SKRect> barMakesRoom) =>
        (_alarm, _bar, _barMakesRoom) = (alarm, bar, barMakesRoom);

    public void LateTick()
    {
        if (!Banner.ActiveInTree || _hasGivenWay)
        {
            return;
        }

        var now = PlayInSight.ScreenRect(Banner);
        var (isOnTheAlarm, isOnTheBar) = (IsOnTheAlarm(_placed), IsOnTheBar(_placed));
        if (isOnTheAlarm || isOnTheBar || (Banner.Anchor.Vertical == Alignment.End && IsInTheWay(now)))
        {
            // It goes from where it stands now. With y up, a rectangle's "top" is its lower edge.
            var from = now.Top;
            var (anchor, at, scale, pivot) = (Banner.Anchor, Banner.Position, Banner.Scale, Banner.Pivot);
            if (!ChoosePlace() && (isOnTheAlarm || IsOnTheAlarm(_placed)))
            {
                (Banner.Anchor, Banner.Position, Banner.Scale, Banner.Pivot) = (anchor, at, scale, pivot);
                GiveWay();
                return;
            }

            var place = Banner.Position;
            if (Banner.Anchor.Vertical != Alignment.End)
            {
                from = now.Bottom - Stage.CanvasSize.Y;
            }

            _move?.Kill();
            Banner.Position = place with { Y = from };
            _move = Banner.MoveTo(place, 0.15f).Eased(Ease.OutCubic).Unscaled();
        }
        else if (Alpha < OutOfSight && (StandsOverMen ? _isOnPlay(now) : _isOverPlay(now)))
        {
            // Play has come under it and it has cleared out: unseen, it goes at once where play is not, if it can.
            var (anchor, at, scale, pivot, overMen, placed) = (Banner.Anchor, Banner.Position, Banner.Scale,
                Banner.Pivot, StandsOverMen, _placed);
            if (!ChoosePlace())
            {
                (Banner.Anchor, Banner.Position, Banner.Scale, Banner.Pivot, StandsOverMen, _placed) =
                    (anchor, at, scale, pivot, overMen, placed);
                return;
            }

            _move?.Kill();
        }
    }

    public void ShowMark(Verdict verdict)
    {
        _feedback.Add(Kit.Tag(Looks[verdict].Words, Looks[verdict].Accent)).PopIn();
        _observerImg.Bump();
    }

    /// <summary>
    /// Sets it down, as below, and keeps where that is. Where no place is clear of the bar, it takes the one that it
    /// would take were the bar not coming, and the bar makes room for it.
    /// </summary>
    private bool ChoosePlace()
    {
        var isClear = FindPlace();
        if (!isClear && _bar() is not null)
        {
            var bar = _bar;
            _bar = () => null;
            isClear = FindPlace();
            _bar = bar;
            _barMakesRoom(PlayInSight.ScreenRect(Banner));
        }

        _placed = PlayInSight.ScreenRect(Banner);
        return isClear;
    }

    /// <summary>
    /// Sets it down at the first place clear of play, of the stick, of the alarm and of the bar, and tells whether
    /// there was one: at the top, above the stick, then at the first height down the pitch, whole and then smaller;
    /// failing those, the same clear of the referee and the ball alone, over the men by them. Where none is clear, it
    /// stands smaller at the top, and sees through itself over play until it can go elsewhere.
    /// </summary>
    private bool FindPlace()
    {
        StandsOverMen = false;
        if (IsClearAt(Anchor.Top, Place, 1, _isOverPlay) || IsClearAt(Anchor.Bottom, LowPlace, 1, _isOverPlay)
            || IsClearDownThePitch(_isOverPlay))
        {
            return true;
        }

        if (IsClearDownThePitch(_isOnPlay))
        {
            StandsOverMen = true;
            return true;
        }

        IsClearAt(Anchor.Top, Place, Smaller, _isOverPlay);
        return false;
    }

    /// <summary>Looks down the pitch, from below the score to above the strip, whole and then smaller.</summary>
    private bool IsClearDownThePitch(Func<SKRect, bool> isOver)
    {
        foreach (var scale in (ReadOnlySpan<float>)[1, Smaller])
        {
            for (var y = Place.Y; ; y -= Step)
            {
                if (IsClearAt(Anchor.Top, Place with { Y = y }, scale, isOver))
                {
                    return true;
                }

                if (PlayInSight.ScreenRect(Banner).Top < LowPlace.Y)
                {
                    break;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Sets it down at a place, at a scale, its edge by the anchor where it stands whatever the scale, and tells
    /// whether it is clear there. Low down, it stands above the stick where it would lie on it, and above the kick-off
    /// referee while he stands on the strip.
    /// </summary>
    private bool IsClearAt(Anchor anchor, Vector2 at, float scale, Func<SKRect, bool> isOver)
    {
        Banner.Scale = new Vector2(scale);
        Banner.Pivot = new Vector2(0.5f, anchor.Vertical == Alignment.End ? 0 : 1);
        Banner.At(anchor, at.X, at.Y);
        var (stick, referee) = (_stick(), _giveWayTo());
        if (anchor.Vertical == Alignment.End)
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
        return !isOver(rect) && !(stick is { } ring && ring.IntersectsWith(rect))
            && !(referee is { } him && him.IntersectsWith(rect)) && !IsOnTheAlarm(rect) && !IsOnTheBar(rect);
    }

    private bool IsInTheWay(SKRect rect) => _giveWayTo() is { } other && other.IntersectsWith(rect);

    private bool IsOnTheAlarm(SKRect rect) =>
        _alarm() is { } alarm && SKRect.Inflate(alarm, Gap, Gap).IntersectsWith(rect);

    private bool IsOnTheBar(SKRect rect) => _bar() is { } bar && SKRect.Inflate(bar, Gap, Gap).IntersectsWith(rect);

    /// <summary>Where no place is clear of the alarm, it leaves the screen to it.</summary>
    private void GiveWay()
    {
        _hasGivenWay = true;
        _move?.Kill();
        Banner.FadeTo(0, GiveWayTime).Unscaled().OnComplete(() => Banner.Active = false);
    }

    public void PlayEnd() => Banner.FadeTo(0, FadeTime).Unscaled().OnComplete(() => Banner.Active = false);
}
