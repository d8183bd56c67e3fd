namespace Vesk.SDK.Notification;

/// <summary>The reasons for a local notification. The numbers appear in ids and in the save file.</summary>
public enum NotificationTrigger
{
    Rnd_24H_At_19_00,
    Rnd_24H_At_Last_Session_Hour,
    Rnd_If_No_Login_3_Days,
    Rnd_If_No_Login_5_Days,
    Rnd_If_No_Login_7_Days,
    Rwrd_If_No_Login_8_Days,
    Rwrd_If_No_Login_9_Days,
    Seq_On_Daily_Reward_Available,
    Single_If_Daily_Reward_3_Collected_4_Missed,
    Seq_If_Half_League_Matches_Played_No_Reopen_4H,
    Seq_If_League_Up_No_First_Match_Reopen_4H,
    Seq_If_Energy_Full,
    Seq_If_Gym_Less_30s_Then_1H_After_Close,
    Seq_If_Piggy_Bank_Full_Not_Opened,
    Seq_If_Meta_Unlock_No_Option_Selected,
    Seq_If_Season_Pass_Reward_Not_Claimed,
    Seq_On_Daily_Mission_Refresh,
    Rnd_On_Weekly_Mission_Refresh,
    Seq_If_Store_Free_Reward_Not_Claimed,
    Seq_On_Store_Free_Reward_Refresh,
    Seq_If_Gold_More_Than_3000,
}
