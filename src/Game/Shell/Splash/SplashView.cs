namespace Vesk.Game.Shell;

/// <summary>Covers the game while it starts or restarts.</summary>
public sealed class SplashView : RegisterModule
{
    public SplashView() => Layer = Layers.Splash;

    public float Progress { get; private set; }

    public void SetProgress(float progress) => Progress = progress;

    public void Show() => Active = true;

    public void StartDestroying() => Active = false;

    protected override void OnCreate() => VeskBus.RegisterRequestHandler(LoadEvents.IS_GAME_LOADING, () => Active);
}
