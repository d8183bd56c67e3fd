namespace Vesk.Events;

/// <summary>The language of the game.</summary>
public static class LocalizatorEvents
{
    public const string ON_CHANGE = "localization_events.on_change";

    /// <summary>Reloads the current language and tells whether that worked.</summary>
    public sealed class OnLoad
    {
        public Action<bool>? OnComplete { get; set; }
    }
}
