namespace Vesk.Game.MatchFlow;

/// <summary>The observer in the stands, who says after each review what he made of it.</summary>
public sealed class ObserverNotificationView : RegisterModule<ObserverNotificationPresenter>
{
    public const int MostRows = 7;
    public const float FadeTime = 0.5f;

    public static readonly Phrase SpotOn = new(3220, "Spot on!");
    public static readonly Phrase NotQuite = new(3221, "Not quite");
    public static readonly Phrase BadCall = new(3222, "Bad call!");

    /// <summary>Below the score and the clock; or, with play up there, above the strip of the boosters.</summary>
    private static readonly Vector2 Place = new(0, -270);
    private static readonly Vector2 LowPlace = new(0, MatchUIView.StripHeight + 80);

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
            .Spaced(14).Wide(1000).On(Skins.Panel).Padded(18).At(Anchor.Top).Hidden());
    }

    private Func<SKRect, bool> _isOverPlay = _ => false;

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
        Banner.Faded(1).MoveTo(place, 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>It comes in where it does not lie over <paramref name="isOverPlay"/>, at the top if it can.</summary>
    public void PlaceClearOf(Func<SKRect, bool> isOverPlay) => _isOverPlay = isOverPlay;

    public void ShowMark(Verdict verdict)
    {
        _feedback.Add(Kit.Tag(Looks[verdict].Words, Looks[verdict].Accent)).PopIn();
        _observerImg.Bump();
    }

    private Vector2 ChoosePlace()
    {
        Banner.At(Anchor.Top, Place.X, Place.Y);
        if (!_isOverPlay(PlayInSight.ScreenRect(Banner)))
        {
            return Place;
        }

        Banner.At(Anchor.Bottom, LowPlace.X, LowPlace.Y);
        if (!_isOverPlay(PlayInSight.ScreenRect(Banner)))
        {
            return LowPlace;
        }

        Banner.At(Anchor.Top, Place.X, Place.Y);
        return Place;
    }

    public void PlayEnd() => Banner.FadeTo(0, FadeTime).Unscaled().OnComplete(() => Banner.Active = false);
}
