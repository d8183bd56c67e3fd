namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The deeds that the game reports to the missions.</summary>
public enum QuestItemType
{
    Make_Perfect_Decision,
    Go_Var,
    Use_Cam2,
    Use_Cam3,
    Earn_Gold,
    Use_Booster,
    Go_Gym,
    Officiate_Match,
    Officiate_Special_Match,
    Have_Rating_Above_X,
    Complete_Daily_Missions_X,
}
