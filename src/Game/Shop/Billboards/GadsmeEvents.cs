namespace Vesk.Game.Ads.GADSME;

public static class GadsmeEvents
{
    /// <summary>Carries the camera that now renders the scene.</summary>
    [Carries(typeof(Vesk.Engine.Node))]
    public const string ON_CURRENT_CAMERA_CHANGED = "gadsme_events.on_current_camera_changed";
}
