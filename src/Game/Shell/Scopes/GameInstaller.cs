namespace Vesk.Game.Shell;

/// <summary>The main scene, which stays loaded under every match and popup.</summary>
public sealed class GameInstaller : Scene
{
    protected override void Configure(ScopeBuilder builder)
    {
        LevelInstaller.Configure(this, builder);
        UIInstaller.Configure(this, builder);
        builder.EntryPoint<GameInitializer>();
    }
}
