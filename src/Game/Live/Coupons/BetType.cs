namespace Vesk.Game.Component.CouponPopup;

/// <summary>What a coupon can predict.</summary>
public enum BetType
{
    WinningTeam,
    MinGoal,
    YellowCard,
    RedCard,
    Penalty,
}
