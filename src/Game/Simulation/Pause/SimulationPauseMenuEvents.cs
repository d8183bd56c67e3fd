/*
 * Holds the message names by which the pause menu tells the bus that it opened or closed, and by
 * which the pause button is shown or hidden.
 */
namespace Vesk.Game.Simulation;

public static class SimulationPauseMenuEvents
{
    [HeardByNobody("Play stops on the match pause that the menu sends with it")]
    public const string ON_PAUSE = "on_pause";
    [HeardByNobody("Play goes on with the match resume that the menu sends with it")]
    public const string ON_RESUME = "on_resume";
    public const string ON_SETTINGS = "on_settings";

    /// <summary>Carries whether the pause button is shown.</summary>
    [Carries(typeof(bool))]
    public const string CHANGE_PAUSE_BUTTON_STATE = "change.pause_butto_state";
}
