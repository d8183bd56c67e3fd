namespace Vesk.Game.Shell;

/// <summary>Brings the main scene to life once its scope is built.</summary>
public sealed class GameInitializer(ILevelManager levelManager, UIInitializer uiInitializer) : IPostStartable
{
    public void PostStart()
    {
        Log.Guard(levelManager.SetSubscriptions);
        Log.Guard(levelManager.Initialize);
        Log.Guard(uiInitializer.Initialize);
    }
}
