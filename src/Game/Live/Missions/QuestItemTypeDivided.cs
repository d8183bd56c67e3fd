namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The mission slots. A slot's remote id is its name in lower case.</summary>
public enum QuestItemTypeDivided
{
    Make_Perfect_Decision_daily,
    Make_Perfect_Decision_weekly,
    Go_Var_daily,
    Go_Var_weekly,
    Use_Cam2_daily,
    Use_Cam2_weekly,
    Use_Cam3_daily,
    Use_Cam3_weekly,
    Earn_Gold_daily,
    Earn_Gold_weekly,
    Use_Booster_daily,
    Use_Booster_weekly,
    Go_Gym_daily,
    Go_Gym_weekly,
    Officiate_Match_daily,
    Officiate_Match_weekly,
    Officiate_Special_Match_daily,
    Officiate_Special_Match_weekly,
    Have_Rating_Above_X_daily,
    Have_Rating_Above_X_weekly,
    Complete_Daily_Missions_X_weekly,
}
