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
        // Off the boards the drink hint may stand by the near goal, and so it steps back from the ball and the referee.
        boosters!.GiveWayTo(
            () => pitch.AngerBar, () => screen.Shouts.LoweredHurryUp, () => pitch.Sight.BallRect,
            () => pitch.Sight.RefereeRect);
        boosters.KeepOffBoards(pitch.IsOnBillboard);
        boosters.OfferWhen(() => pitch.Referee.Stats.IsWorn);
        Add(boosters.Frost);
        boosters.Frost.KeepInSight(pitch.Sight);
        this.Install(builder, screen, matchMaker, boosters, removeBanner);
        pitch.Register(builder);
        Add(pitch.Overlay);
        this.Install(builder, ceremony);
        pitch.Sight.KeepClearOfPlayAndStick(verdict.Banner, verdict, pitch.Joystick);
        verdict.PlaceClearOf(
            rect => pitch.Sight.IsOverPlayOrMen(rect) || pitch.Sight.IsOverPickup(rect), () => pitch.StickAtRest,
            () => screen.Banner.Stand);
        screen.Shouts.KeepClearOf(() => verdict.Banner.ActiveInTree ? PlayInSight.ScreenRect(verdict.Banner) : null);
        this.Install(builder, verdict, pauseMenu);

        // Gold earned on the pitch flies up from the referee, and must not hide him or the ball on its way.
        if (Scenes.Find<ResourceSenderView>() is { } flights)
        {
            pitch.Own(flights.GiveWayTo(rect =>
                pitch.Shown && !GlobalValues.IsPopupOn && pitch.Sight.IsOverPlay(rect)));
        }

        // A toast that comes in play moves off the referee and the ball, as it moves off words.
        if (Scenes.Find<IGNotiView>() is { } toasts)
        {
            pitch.Own(toasts.KeepOff(() => pitch.Shown ? [pitch.Sight.RefereeRect, pitch.Sight.BallRect] : []));
            // Before the match and in it, a toast stands on the strip beside the boosters, over the rating, and not
            // on the pitch, where no height is clear of the men; over a popup it stands as it does anywhere.
            pitch.Own(toasts.StandIn(() => pitch.Shown && !GlobalValues.IsPopupOn && screen.Strip.ActiveInTree
                ? BesideTheBoosters(screen.Strip, boosters.Row) : null));
        }

        Add(screen.SceneLoadingCanvas);
    }

    /// <summary>The strip's room left of the boosters, on the canvas, a little clear of them and its edges.</summary>
    private static Area BesideTheBoosters(Widget strip, Widget boosters)
    {
        const float Room = 12;
        var (whole, row) = (Area.Of(strip), Area.Of(boosters));
        return new Area(whole.Min + new Vector2(Room), new Vector2(row.Min.X - (2 * Room), whole.Max.Y - Room));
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
