namespace Vesk.Game.Level.VarUIScene;

/// <summary>Loaded at a match's first incident, and kept for the others until the match ends.</summary>
public sealed class ReviewScene : Scene
{
    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.Review;

    protected override void Configure(ScopeBuilder builder) => this.Install(builder, new VarUIView());
}
