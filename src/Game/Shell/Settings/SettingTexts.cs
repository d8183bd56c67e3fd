/*
 * Keeps the wording of the settings panel in one place, each phrase pairing a number with an
 * English text. The view takes its labels from here, the switch its words for on and off, and the
 * presenter the toast shown after copying. The phrases are static, so they are built once and
 * shared.
 */
namespace Vesk.Game.Shell;

public static class SettingTexts
{
    public static readonly Phrase On = new(107, "On");
    public static readonly Phrase Off = new(108, "Off");
    public static readonly Phrase Copied = new(1079, "Copied!");
    public static readonly Phrase Title = new(2010, "Settings");
    public static readonly Phrase Effects = new(2011, "Sound");
    public static readonly Phrase Music = new(2012, "Music");
    public static readonly Phrase Vibration = new(2013, "Vibration");
    public static readonly Phrase Language = new(2014, "Language");
    public static readonly Phrase SaveProgress = new(2015, "Save progress");
    public static readonly Phrase Restore = new(2016, "Restore purchases");
    public static readonly Phrase Privacy = new(2017, "Privacy policy");
    public static readonly Phrase Support = new(2018, "Support");
    public static readonly Phrase RevokeConsent = new(2019, "Revoke ad consent");
    public static readonly Phrase FollowUs = new(2020, "Follow us");
    public static readonly Phrase Videos = new(2021, "Videos");
    public static readonly Phrase Community = new(2022, "Community");
    public static readonly Phrase Photos = new(2023, "Photos");
    /// <summary>
    /// The presenter completes this one through With, passing the device's id, before it is shown.
    /// </summary>
    public static readonly Phrase DeviceId = new(2024, "Id: XXX");
}
