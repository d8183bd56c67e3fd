/*
 * Selects how a reward is treated: IAPProduct.AmountOf picks its economy key by it, and
 * RewardLooks its picture and caption. The explicit numbers keep each value fixed when members are
 * reordered.
 */
namespace Vesk.SDK.IAP;

/// <summary>The kind of one reward of a product.</summary>
public enum IAPProductType
{
    Gold = 0,
    Diamond = 1,
    Ticket = 2,
    NoAds = 3,
    InfiniteTicket = 4,
    Energy = 5,
    Booster = 6,
    SeasonPass = 7,
    Vip1Male = 8,
    Vip2Male = 9,
    Vip3Female = 10,
    EnergyLimit = 11,
    NoAdsLimited = 12,
    NoAdsLimitedRookie = 13,
    PiggybankCrack = 14,
    FreezeTime = 15,
    X2Gold = 16,
    Hour3Pack1 = 17,
    Hour3Pack2 = 18,
    InfiniteEnergy = 19,
    GoldAura = 20,
    InfiniteVAR = 21,
    x2LevelEndReward = 22,
    NoAdsAtHalfTime = 23,
    WeeklySub = 24,
    MonthlySub = 25,
    PlayPassSub = 26,
}
