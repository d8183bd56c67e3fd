using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>The shoot-out, which the success popup opens and gets back afterwards.</summary>
public sealed class PenaltyScene : Scene
{
    private Stadium3D? stadium;
    private (GoalKeeper Keeper, PenaltyTaker Taker) players;
    private PenaltyField? field;
    private PenaltyView? view;

    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.MiniGame;

    /// <summary>Its prizes, counters and stadium are made ready while the success popup covers the screen.</summary>
    public override bool WaitsForItsArt => true;

    protected override void Configure(ScopeBuilder builder)
    {
        builder.Singleton<ShootOut>();
        this.Install(builder, view);
    }

    /// <summary>
    /// The stadium, the players, the field that holds them and the screen over it, a frame each ahead of the load. The
    /// renderer is then readied for the stadium's picture a frame at a time, until the shoot-out is shown.
    /// </summary>
    protected override IEnumerable<Action> Pieces() =>
    [
        () => stadium = new Stadium3D(),
        () => players = PenaltyField.NewPlayers(),
        () =>
        {
            var built = field = new PenaltyField(stadium!, players);
            Wait.Repeat(built.PrepareView, FramePhase.EndOfFrame);
        },
        () => view = new PenaltyView(field!),
    ];
}
