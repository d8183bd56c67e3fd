namespace Vesk.SDK.IAP;

/// <summary>The label in which a buy button writes how much of one kind of reward its product gives.</summary>
public sealed record IAPRewardPlace(IAPProductType rewardType, Label? rewardTxt);
