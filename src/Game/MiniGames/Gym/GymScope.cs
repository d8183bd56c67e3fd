namespace Vesk.Game.GYM;

/// <summary>The gym's scene: one room, three stations, and the visit that times them.</summary>
public sealed class GymScope : Scene
{
    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.MiniGame;

    protected override void Configure(ScopeBuilder builder)
    {
        var room = Add(new GymRoom());
        this.Install(
            builder,
            new JumpRopeView(room),
            new TabToBlackView(room),
            new TreadmillView(room),
            new UIPoolView(),
            new GymManagerView());
    }
}
