/*
 * Turns a hand-ordered table of triggers into (tier, rank) pairs that LocalNotiPipe sorts by.
 * Position in the table is the priority, so moving an entry can change which notifications survive
 * the daily limit.
 */
using static Vesk.SDK.Notification.NotificationTrigger;

namespace Vesk.SDK.Notification;

/// <summary>Which notifications matter most: a lower tier first, and within a tier a lower rank.</summary>
public static class LocalNotiPriorityConfig
{
    private static readonly NotificationTrigger[][] Tiers =
    [
        [
            Rwrd_If_No_Login_9_Days, Rwrd_If_No_Login_8_Days, Rnd_If_No_Login_7_Days, Rnd_If_No_Login_5_Days,
            Rnd_If_No_Login_3_Days, Rnd_24H_At_Last_Session_Hour, Rnd_24H_At_19_00, Seq_If_Energy_Full,
        ],
        [
            Seq_On_Store_Free_Reward_Refresh, Seq_If_Store_Free_Reward_Not_Claimed, Rnd_On_Weekly_Mission_Refresh,
            Seq_On_Daily_Reward_Available, Single_If_Daily_Reward_3_Collected_4_Missed, Seq_On_Daily_Mission_Refresh,
        ],
        [Seq_If_Piggy_Bank_Full_Not_Opened, Seq_If_Gold_More_Than_3000, Seq_If_Season_Pass_Reward_Not_Claimed],
        [
            Seq_If_Half_League_Matches_Played_No_Reopen_4H, Seq_If_League_Up_No_First_Match_Reopen_4H,
            Seq_If_Meta_Unlock_No_Option_Selected, Seq_If_Gym_Less_30s_Then_1H_After_Close,
        ],
    ];

    /// <summary>
    /// Both numbers count from 1: Rwrd_If_No_Login_9_Days gets (1, 1) and
    /// Seq_If_Gold_More_Than_3000 gets (3, 2). A trigger listed twice would make ToDictionary
    /// throw. Tiers must stay declared above, since static initializers run in textual order.
    /// </summary>
    public static IReadOnlyDictionary<NotificationTrigger, (int Tier, int Rank)> Map { get; } = Tiers
        .SelectMany((triggers, tier) => triggers.Select((trigger, rank) => (trigger, (tier + 1, rank + 1))))
        .ToDictionary();
}
