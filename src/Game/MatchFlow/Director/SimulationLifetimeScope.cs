namespace Vesk.Game.MatchFlow;

/// <summary>The scene of one match. Its views are listed from the back to the front.</summary>
public sealed class SimulationLifetimeScope : Scene
{
    private PitchStage? pitch;
    private MatchUIView? screen;
    private MatchMakerView? matchMaker;
    private BoosterPanelView? boosters;
    private RemoveBannerView? removeBanner;
    private SpecialMatchCeremonyView? ceremony;
    private ObserverNotificationView? verdict;
    private SimulationPauseMenuView? pauseMenu;

    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.Match;

    /// <summary>The pitch's art is made on other threads while the transition still covers the screen.</summary>
    public override bool WaitsForItsArt => true;

    protected override void Configure(ScopeBuilder builder)
    {
        var (pitch, screen, verdict) = (this.pitch!, this.screen!, this.verdict!);
        Add(pitch);
        screen.Shouts.KeepInSight(pitch.Sight);
        pitch.Sight.KeepOffEveryoneAndStick(screen.Banner, () => screen.Banner.Stand, pitch.Joystick);
        pitch.StickGivesWayTo(() => screen.Banner.Area, () => screen.Banner.Stand);
        // Off the boards the drink hint may stand by the near goal, and so it steps back from the ball and the referee,
        // and from a toast that stands above the boosters.
        var toasts = Scenes.Find<IGNotiView>();
        boosters!.GiveWayTo(
            () => pitch.AngerBar, () => screen.Shouts.LoweredHurryUp, () => pitch.Sight.BallRect,
            () => pitch.Sight.RefereeRect, () => toasts?.Standing);
        boosters.KeepOffBoards(pitch.IsOnBillboard);
        boosters.OfferWhen(() => pitch.Referee.Stats.IsWorn);
        Add(boosters.Frost);
        boosters.Frost.KeepInSight(pitch.Sight);
        this.Install(builder, screen, matchMaker, boosters, removeBanner);
        pitch.Register(builder);
        Add(pitch.Overlay);
        this.Install(builder, ceremony);
        pitch.Sight.KeepClearOfPlayAndStick(verdict.Banner, verdict, pitch.Joystick, () => verdict.StandsOverMen);
        verdict.PlaceClearOf(
            rect => pitch.Sight.IsOverPlayOrMen(rect) || pitch.Sight.IsOverPickup(rect),
            rect => pitch.Sight.IsOverPlay(rect) || pitch.Sight.IsOverPickup(rect), () => pitch.StickAtRest,
            () => screen.Banner.Stand);
        verdict.KeepClearOf(() => pitch.Alarm, () => pitch.AngerBarArea, pitch.AngerBarMakesRoomFor);
        screen.Shouts.KeepClearOf(() => verdict.Banner.ActiveInTree ? PlayInSight.ScreenRect(verdict.Banner) : null);
        this.Install(builder, verdict, pauseMenu);

        // Gold earned on the pitch flies up from the referee, and must not hide him or the ball on its way.
        if (Scenes.Find<ResourceSenderView>() is { } flights)
        {
            pitch.Own(flights.GiveWayTo(rect =>
                pitch.Shown && !GlobalValues.IsPopupOn && pitch.Sight.IsOverPlay(rect)));
        }

        // A toast that comes in play moves off the referee and the ball, as it moves off words.
        if (toasts is not null)
        {
            pitch.Own(toasts.KeepOff(() => pitch.Shown ? [pitch.Sight.RefereeRect, pitch.Sight.BallRect] : []));
            // In the match, a toast stands over the foot of the pitch, above the boosters that it most often answers,
            // clear of the rating, the stick, the verdict and the anger bar, and higher up where the referee or the
            // ball is there. While the whistle's card waits, the pitch is still and empty but for the referee and the
            // ball, so it stands on it under them and the card, and leaves the portrait and the rating in sight, as
            // well as the far goal and its boards. Over a popup it stands as it does anywhere.
            var card = matchMaker!.WhistleCard;
            SKRect? Verdict() => verdict.Banner.ActiveInTree ? PlayInSight.ScreenRect(verdict.Banner) : null;
            pitch.Own(toasts.StandIn(() => !pitch.Shown || GlobalValues.IsPopupOn || !screen.Strip.ActiveInTree
                ? null
                : UnderTheWhistlesCard(card, screen.Strip, pitch.Sight)
                    ?? AboveTheBoosters(
                        screen.Strip, pitch.StickAtRest, pitch.Sight, Verdict(), pitch.AngerBar, screen.Banner.Area)));
        }

        Add(screen.SceneLoadingCanvas);
    }

    /// <summary>
    /// The still pitch's room under the whistle's card and under the referee and the ball where they stand below it,
    /// as wide as the card, on the canvas; none while the card is away or where that room would reach the strip.
    /// </summary>
    private static Area? UnderTheWhistlesCard(Widget card, Widget strip, PlayInSight sight)
    {
        const float Room = 24;
        const float Height = 130;
        if (!card.ActiveInTree)
        {
            return null;
        }

        var (whole, floor) = (Area.Of(card), Area.Of(strip).Max.Y + Room);
        var top = whole.Min.Y;
        foreach (var rect in (SKRect[])[sight.RefereeRect, sight.BallRect])
        {
            if (rect.Right > whole.Min.X && rect.Left < whole.Max.X && rect.Top < top)
            {
                top = rect.Top;
            }
        }

        top -= Room;
        return top - Height < floor
            ? null
            : new Area(new Vector2(whole.Min.X, top - Height), new Vector2(whole.Max.X, top));
    }

    /// <summary>
    /// The pitch's room just above the strip, from the stick at rest to the strip's right edge, on the canvas: at the
    /// lowest height, in steps, that lies over neither the referee nor the ball nor what else is given, and is as wide
    /// as a toast; above the stick, it reaches across the whole strip. None where no height below the score is clear.
    /// </summary>
    private static Area? AboveTheBoosters(Widget strip, SKRect stick, PlayInSight sight, params SKRect?[] others)
    {
        const float Room = 24;
        const float Height = 150;
        const float Step = 20;
        const float BelowTheScore = 300;
        var whole = Area.Of(strip);
        var right = whole.Max.X - Room;
        for (var low = whole.Max.Y + Room; low + Height <= Stage.CanvasSize.Y - BelowTheScore; low += Step)
        {
            // With y up, the stick's "bottom" is its upper edge.
            var left = low > stick.Bottom + Room ? whole.Min.X + Room : stick.Right + Room;
            var band = new SKRect(left, low, right, low + Height);
            if (right - left >= IGNotiItem.LeastWidth && !sight.IsOverPlay(band) && !IsOverAny(band, others))
            {
                return new Area(new Vector2(left, low), new Vector2(right, low + Height));
            }
        }

        return null;
    }

    // A loop rather than a query: a toast looks for its room in every frame while it shows.
    private static bool IsOverAny(SKRect band, SKRect?[] others)
    {
        foreach (var other in others)
        {
            if (other is { } rect && rect.IntersectsWith(band))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The match is built while the transition sweeps over the screen, a few milliseconds a frame.</summary>
    protected override IEnumerable<Action> Pieces() =>
    [
        () => pitch = new PitchStage(),
        () => screen = new MatchUIView(pitch!.Referee.Portrait),
        () => (matchMaker, boosters, removeBanner) =
            (new MatchMakerView(pitch!, screen!), new BoosterPanelView(screen!), new RemoveBannerView()),
        () => (ceremony, verdict, pauseMenu) =
            (new SpecialMatchCeremonyView(), new ObserverNotificationView(), new SimulationPauseMenuView()),
    ];
}
