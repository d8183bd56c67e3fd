namespace Vesk.Events;

/// <summary>Sound effects and music.</summary>
public static class SoundEvents
{
    [SentByNobody("The sound service stops every voice on it; no moment of the game calls for that")]
    public const string STOP_ALL = "sound_events.stop_all";
    [SentByNobody("The sound service mutes every playing voice on it; the game turns sound down in the settings")]
    public const string MUTE_ALL = "sound_events.mute_all";
    [SentByNobody("The sound service unmutes every voice on it; the game turns sound down in the settings")]
    public const string UNMUTE_ALL = "sound_events.unmute_all";
    public const string SET_VOLUME_FX = "sound_events.set_volume_fx";
    public const string SET_VOLUME_MUSIC = "sound_events.set_volume_music";

    /// <summary>Carries WhichSound.</summary>
    [Carries(typeof(Vesk.Game.Shell.WhichSound))]
    public const string PLAY = "sound_events.play";

    /// <summary>Carries (WhichSound sound, float gapSeconds).</summary>
    [Carries(typeof((Vesk.Game.Shell.WhichSound, float)))]
    public const string PLAY_SERIES = "sound_events.play_series";

    /// <summary>Carries WhichSound.</summary>
    [Carries(typeof(Vesk.Game.Shell.WhichSound))]
    public const string STOP = "sound_events.stop";

    /// <summary>Carries WhichSound: a tune that a scene about to open plays at once is made while it loads.</summary>
    [Carries(typeof(Vesk.Game.Shell.WhichSound))]
    public const string PREPARE = "sound_events.prepare";

    /// <summary>Request: WhichSound to bool.</summary>
    public const string IS_PLAYING = "sound_events.is_playing";
}
