namespace Vesk.Game.Live;

/// <summary>The deeds that the game reports to the winter missions.</summary>
public enum ChristmasMissions
{
    Use_Cam2_at_Different_Matches,
    Use_Cam3_at_Different_Matches,
    Play_Matches,
    Use_Booster_Drink,
    Use_SkipAds_Ticket,
    Spend_Gold,
    Collect_Event_Items,
    Give_Correct_Decisions,
    Complete_All_Daily_Missions,
}
