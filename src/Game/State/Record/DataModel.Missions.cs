/*
 * Stores missions, the daily login and notification settings as saved values. Timers, limits and
 * flags are plain properties here, so the code that uses them must compare the times, count the
 * claims and reset the flags.
 */
namespace Vesk.Data;

// Missions, daily login and notifications.
public sealed partial class DataModel
{
    [Saved(173)] public int NotiTargetHour { get; set; } = 19;
    [Saved(174)] public int NotiFirstShowLevel { get; set; } = 1;
    [Saved(175)] public int NotiRepeatShow { get; set; } = 5;

    /// <summary>The level from which the daily-login popup opens by itself.</summary>
    [Saved(176)] public int DailyLoginPopupShow { get; set; } = 7;

    /// <summary>
    /// In hours, so the default is one full day.
    /// </summary>
    [Saved(177)] public int NotiCheckEveryHour { get; set; } = 24;
    [Saved(178)] public bool NotiPermission { get; set; }
    [Saved(241)] public QuestCheckResourceData QuestCheckResourceData { get; set; } = new();
    [Saved(242)] public QuestRemoteValuesData RemoteQuestData { get; set; } = new();
    [Saved(243)] public bool IsQuestsStarted_2 { get; set; }
    [Saved(244)] public bool IsQuestUIFirstOpen { get; set; }
    [Saved(245)] public bool IsDailyQuestsEnded { get; set; }
    [Saved(246)] public bool IsWeeklyQuestsEnded { get; set; }
    [Saved(247)] public bool IsQuestsLoaded { get; set; }
    [Saved(248)] public float QuestMinRating { get; set; } = 8;
    /// <summary>
    /// Three amounts in a fixed order, which the weekly array below repeats at three times the
    /// size: 20, 200, 5 against 60, 600, 15. Keep positions aligned when changing either.
    /// </summary>
    [Saved(249)] public int[] DailyQuestRewards { get; set; } = [20, 200, 5];
    [Saved(250)] public int[] WeeklyQuestRewards { get; set; } = [60, 600, 15];
    /// <summary>
    /// Holds DateTime.MinValue until a claim is recorded, so the time since the last claim is huge
    /// on a new model.
    /// </summary>
    [Saved(261)] public DateTime DailyLoginLastClaimUtc { get; set; }
    [Saved(262)] public int DailyLoginClaimCounter { get; set; }
    [Saved(263)] public DailyRewardItem[] DailyRewards { get; set; } = DailyRewardItem.Defaults();

    /// <summary>Which reward the welcome-back popup pays.</summary>
    [Saved(277)] public int NotiRewardIndex { get; set; } = 2;

    /// <summary>
    /// A plain setting: it neither counts nor stops notifications itself.
    /// </summary>
    [Saved(278)] public int NotiDailyLimit { get; set; } = 3;

    /// <summary>The next text of each sequence notification, by trigger number.</summary>
    [Saved(279)]
    public Dictionary<string, int> NotiMessageSequence { get; set; } =
        new[] { "7", "9", "10", "11", "12", "13", "14", "15", "16", "18", "19", "20" }.ToDictionary(key => key, _ => 0);

    [Saved(280)] public bool ByPassNoti { get; set; }
    [Saved(281)] public bool CanLogNoti { get; set; }
}
