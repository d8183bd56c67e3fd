namespace Vesk.Game.Shell;

public static class ModuleList
{
    /// <summary>Puts views into a scene, later ones on top within a layer, and registers them in order.</summary>
    public static void Install(this Scene scene, ScopeBuilder builder, params IEnumerable<RegisterModule?> modules)
    {
        foreach (var module in modules.OfType<RegisterModule>())
        {
            scene.Add(module).Register(builder);
        }
    }
}
