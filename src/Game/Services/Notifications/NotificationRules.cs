using static Vesk.SDK.Notification.NotificationTrigger;

namespace Vesk.SDK.Notification;

/// <summary>When one kind of notification is wanted, and which of its texts it uses.</summary>
/// <param name="Delay">The time from now to the notification with a given text index.</param>
public sealed record NotificationRule(NotificationTrigger Trigger, TextChoice Choice, Func<int, TimeSpan> Delay)
{
    /// <summary>Null means that it cannot be told, which makes no notification and no log line.</summary>
    public Func<bool?> IsWanted { get; init; } = () => true;

    public string Unwanted { get; init; } = "";

    public NotificationRule If(Func<bool?> isWanted, string otherwise) =>
        this with { IsWanted = isWanted, Unwanted = otherwise };
}

public enum TextChoice
{
    /// <summary>One notification for each text.</summary>
    All,
    Random,

    /// <summary>The texts take turns, from one planning and one launch to the next.</summary>
    Sequence,
}

/// <summary>Every reason for calling the player back.</summary>
public static class NotificationRules
{
    private const int RichGold = 3000;
    private const int FreeRewardsAllLeft = 4;

    public static IReadOnlyList<NotificationRule> All { get; } =
    [
        new(Rnd_24H_At_19_00, TextChoice.All, UntilEvening),
        new(Rnd_24H_At_Last_Session_Hour, TextChoice.All, text => TimeSpan.FromDays(text + 1)),
        Away(Rnd_If_No_Login_3_Days, days: 3),
        Away(Rnd_If_No_Login_5_Days, days: 5),
        Away(Rnd_If_No_Login_7_Days, days: 7),
        Away(Rwrd_If_No_Login_8_Days, days: 8),
        Away(Rwrd_If_No_Login_9_Days, days: 9),
        AtEndOf(DailyLoginEvents.DAILY_LOGIN_COUNTDOWN, Seq_On_Daily_Reward_Available),
        AtEndOf(
                DailyLoginEvents.DAILY_LOGIN_COUNTDOWN, Single_If_Daily_Reward_3_Collected_4_Missed, TextChoice.Random)
            .If(() => Data.DailyLoginClaimCounter > 2, "Daily claim counter < 3"),
        After(minutes: 240, Seq_If_Half_League_Matches_Played_No_Reopen_4H)
            .If(IsHalfwayThroughLeague, "Not half of league"),
        After(minutes: 220, Seq_If_League_Up_No_First_Match_Reopen_4H)
            .If(() => Data.CurrentLevelInside <= 0, "Not on the first match"),
        AtEndOf("energy_countdown", Seq_If_Energy_Full),
        After(minutes: 60, Seq_If_Gym_Less_30s_Then_1H_After_Close).If(() => Data.GymRemainingTime > 0, "GYM Finished"),
        After(minutes: 48 * 60, Seq_If_Piggy_Bank_Full_Not_Opened)
            .If(() => Data.CurrentPiggyBankValue >= Data.PiggybankCrackOnValue, "piggy bank not full"),
        After(minutes: 210, Seq_If_Season_Pass_Reward_Not_Claimed)
            .If(() => Data.IsSeasonFreeStepClaimed.ContainsValue(false), "Season pass has no claimable"),
        AtEndOf(QuestSystemEvents.QUEST_DAILY_COUNTDOWN, Seq_On_Daily_Mission_Refresh),
        AtEndOf(QuestSystemEvents.QUEST_WEEKLY_COUNTDOWN, Rnd_On_Weekly_Mission_Refresh, TextChoice.Random),
        After(minutes: 260, Seq_If_Store_Free_Reward_Not_Claimed)
            .If(HasUntouchedFreeReward, "All store rewards claimed"),
        AtEndOf(ButtonEvents.BUTTON_CLAIM_COUNTDOWN, Seq_On_Store_Free_Reward_Refresh),
        After(minutes: 250, Seq_If_Gold_More_Than_3000)
            .If(() => ResourceManager.Gold > RichGold, "less gold than 3000"),
    ];

    private static DataModel Data => DataView.Data;

    private static NotificationRule Away(NotificationTrigger trigger, int days) =>
        new(trigger, TextChoice.Random, _ => TimeSpan.FromDays(days));

    private static NotificationRule After(int minutes, NotificationTrigger trigger) =>
        new(trigger, TextChoice.Sequence, _ => TimeSpan.FromMinutes(minutes));

    private static NotificationRule AtEndOf(
        string countdown, NotificationTrigger trigger, TextChoice choice = TextChoice.Sequence) =>
        new(trigger, choice, _ => VeskBus.Request<string, TimeSpan>(CountdownEvents.GET_REMANING_TIMESPAN, countdown));

    private static TimeSpan UntilEvening(int text)
    {
        var now = VeskDateUtils.UtcNow;
        return NotiUtils.GetNextRoundedHour(now, Data.NotiTargetHour).AddHours(text * Data.NotiCheckEveryHour) - now;
    }

    private static bool? IsHalfwayThroughLeague() =>
        VeskBus.Request<League?>(LeagueEvents.ON_GET_CURRENT_LEAGUE) is { } league
            ? Data.CurrentLevelInside >= league.matches.Length / 2
            : null;

    private static bool? HasUntouchedFreeReward() =>
        new[] { Data.BoosterDailyClaimCurrentCount, Data.EnergyDailyClaimCurrentCount, Data.GoldDailyClaimCurrentCount }
            .Max() >= FreeRewardsAllLeft;
}
