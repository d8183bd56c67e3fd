namespace Vesk.Game.Shell;

/// <summary>Holds the popups that have no scene of their own, and the shield that is up while one loads.</summary>
public sealed class PopupView : RegisterModule
{
    public PopupView()
    {
        Layer = Layers.Busy;
        Add(LoadingBar);
    }

    public Widget LoadingBar { get; } = new BusyShield().Hidden();

    public Dictionary<GameContext, PopupScene> ScenePopups { get; set; } = [];
}
