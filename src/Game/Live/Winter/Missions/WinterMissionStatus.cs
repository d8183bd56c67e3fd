/*
 * ChristmasMissionHelpers.StateOf picks one of these; only Claimable lets GiveReward pay.
 */
namespace Vesk.Game.Live;

public enum WinterMissionStatus
{
    InProgress,
    Claimable,
    Claimed,
}
