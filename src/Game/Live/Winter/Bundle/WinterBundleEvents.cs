namespace Vesk.Game.Live;

/// <summary>The keys of the bundle's two countdowns.</summary>
public static class WinterBundleEvents
{
    public const string WINTER_ACTIVE_COUNTDOWN = "winterbundle_events.active_countdown";
    public const string WINTER_HIDE_COUNTDOWN = "winterbundle_events.hide_countdown";
}
