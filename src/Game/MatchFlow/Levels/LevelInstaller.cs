namespace Vesk.Game.MatchFlow;

/// <summary>The views of the match flow that live in the main scene.</summary>
public static class LevelInstaller
{
    public static void Configure(Scene scene, ScopeBuilder builder) =>
        scene.Install(builder, new LevelView(), new AdBreakerView());
}
