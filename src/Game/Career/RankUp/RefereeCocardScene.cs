namespace Vesk.Game.Component.RefereeRankUp;

/// <summary>The little ceremony in which a promoted referee gets the new league's badge.</summary>
public sealed class RefereeCocardScene : Scene
{
    public override string ParentScene => SceneNames.Main;

    /// <summary>Over the bottom bar, and under every popup.</summary>
    public override int Layer => Layers.Navigation + 1;

    protected override void Configure(ScopeBuilder builder) => Add(new RefereeCocardView()).Register(builder);
}
