namespace Vesk.Events;

/// <summary>Start-up, restart and application focus.</summary>
public static class LoadEvents
{
    public const string GAME_INITIALIZE = "load_events.game_initialize";

    /// <summary>Request for bool.</summary>
    public const string IS_GAME_LOADING = "load_events.is_game_loading";

    /// <summary>Carries true when the window gains focus, false when it loses it.</summary>
    [Carries(typeof(bool))]
    public const string ON_APPLICATION_PAUSE = "load_events.on_application_pause";

    /// <summary>Reloads the player record and the services that depend on it.</summary>
    public sealed class OnRestart
    {
        public Action? onComplete { get; set; }
        public bool fromNoInternetStart { get; set; }
    }
}
