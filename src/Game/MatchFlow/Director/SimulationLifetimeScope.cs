namespace Vesk.Game.MatchFlow;

/// <summary>The scene of one match. Its views are listed from the back to the front.</summary>
public sealed class SimulationLifetimeScope : Scene
{
    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.Match;

    protected override void Configure(ScopeBuilder builder)
    {
        var pitch = Add(new PitchStage());
        var screen = new MatchUIView(pitch.Referee.Portrait);
        screen.Shouts.KeepInSight(pitch.Sight);
        pitch.Sight.Keep(screen.Banner, () => screen.Banner.Area);
        var boosters = new BoosterPanelView(screen);
        Add(boosters.Frost);
        this.Install(builder, screen, new MatchMakerView(pitch, screen), boosters, new RemoveBannerView());
        pitch.Register(builder);
        Add(pitch.Overlay);
        this.Install(builder, new SpecialMatchCeremonyView());
        var verdict = new ObserverNotificationView();
        pitch.Sight.Keep(verdict.Banner, verdict);
        this.Install(builder, verdict, new SimulationPauseMenuView());
        Add(screen.SceneLoadingCanvas);
    }
}
