namespace PenaltyMinigame;

/// <summary>The shoot-out, which the success popup opens and gets back afterwards.</summary>
public sealed class PenaltyScene : Scene
{
    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.MiniGame;

    protected override void Configure(ScopeBuilder builder)
    {
        builder.Singleton<ShootOut>();
        this.Install(builder, new PenaltyView());
    }
}
