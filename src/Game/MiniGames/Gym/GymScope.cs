namespace Vesk.Game.GYM;

/// <summary>The gym's scene: one room, three stations, and the visit that times them.</summary>
public sealed class GymScope : Scene
{
    private GymRoom? room;
    private RegisterModule[] views = [];

    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.MiniGame;

    /// <summary>The room and its controls are shown once their art is ready.</summary>
    public override bool WaitsForItsArt => true;

    protected override void Configure(ScopeBuilder builder)
    {
        Add(room!);
        this.Install(builder, views);
    }

    /// <summary>The room in one frame, and its stations and the visit in the next, ahead of the load.</summary>
    protected override IEnumerable<Action> Pieces() =>
    [
        () => room = new GymRoom(),
        () => views =
        [
            new JumpRopeView(room!), new TabToBlackView(room!), new TreadmillView(room!), new UIPoolView(),
            new GymManagerView(),
        ],
    ];
}
