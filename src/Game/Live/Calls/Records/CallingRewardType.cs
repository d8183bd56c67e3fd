/*
 * Lists what a CallingReward can grant, each kind under an explicit number.
 */
namespace Vesk.Game.Component.Calling.Enums;

public enum CallingRewardType
{
    Gold = 0,
    Energy = 1,
}
