namespace Vesk.Game.Component.DailyLogin;

/// <summary>What a login day can pay.</summary>
public enum DailyLoginReward
{
    Gold,
    Energy,
    Ticket,
    BoosterDrink,
    BoosterDoubleGold,
    BoosterFreeze,
    Vip0,
}
