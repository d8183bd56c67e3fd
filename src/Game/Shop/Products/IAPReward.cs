namespace Vesk.SDK.IAP;

/// <summary>One reward of a product. Its value counts while the economy table has no amount for it.</summary>
public sealed record IAPReward(IAPProductType rewardType, int value = 0);
