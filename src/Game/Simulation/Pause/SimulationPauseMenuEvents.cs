namespace Vesk.Game.Simulation;

public static class SimulationPauseMenuEvents
{
    public const string ON_PAUSE = "on_pause";
    public const string ON_RESUME = "on_resume";
    public const string ON_SETTINGS = "on_settings";

    /// <summary>Carries whether the pause button is shown.</summary>
    public const string CHANGE_PAUSE_BUTTON_STATE = "change.pause_butto_state";
}
