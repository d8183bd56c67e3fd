namespace Vesk.Events;

/// <summary>What every report about an ad carries.</summary>
public abstract class AdBaseClass(
    AdInfo adInfo, AdType adType, string context = "", string reward = "", int duration = 0)
{
    /// <summary>Where in the game the ad was placed.</summary>
    public string Context { get; } = context;
    public string Reward { get; } = reward;
    public AdInfo AdInfo { get; } = adInfo;
    public AdType AdType { get; } = adType;
    public int Duration { get; } = duration;
}
