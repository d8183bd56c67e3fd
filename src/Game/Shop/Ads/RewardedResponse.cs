namespace Vesk.SDK.Ad;

/// <summary>The answer to a rewarded request. Completed means that the reward is to be paid.</summary>
public sealed record RewardedResponse(bool isRewardedCompleted, int data = -1);

public sealed record IntersititalResponse(bool isIntersititalCompleted, object? data = null);
