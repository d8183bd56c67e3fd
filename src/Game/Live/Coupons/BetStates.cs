namespace Vesk.Game.Component.CouponPopup;

/// <summary>Where a coupon stands. Each value is also the text id of its label.</summary>
public enum BetStates
{
    Waiting = 60,
    Win = 135,
    Lose = 420,
    Resulted = 421,
}
