namespace Vesk.Game.Live;

/// <summary>A count to reach, and the ornaments that it pays.</summary>
public sealed record ChristmasMissionData(ChristmasMissions missionType, int targetValue, int rewardValue);
