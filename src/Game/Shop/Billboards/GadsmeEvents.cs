namespace Vesk.Game.Ads.GADSME;

public static class GadsmeEvents
{
    /// <summary>Carries the camera that now renders the scene.</summary>
    [Carries(typeof(Vesk.Engine.Node))]
    public const string ON_CURRENT_CAMERA_CHANGED = "gadsme_events.on_current_camera_changed";

    /// <summary>Carries whether a tap on a board opens nothing, as while a timed game's clock runs.</summary>
    [Carries(typeof(bool))]
    public const string ON_BOARDS_HELD = "gadsme_events.on_boards_held";
}
