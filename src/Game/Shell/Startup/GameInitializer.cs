namespace Vesk.Game.Shell;

/// <summary>Brings the main scene to life once its scope is built.</summary>
public sealed class GameInitializer(UIInitializer uiInitializer) : IPostStartable
{
    public void PostStart()
    {
        Log.Guard(uiInitializer.Initialize);
    }
}
