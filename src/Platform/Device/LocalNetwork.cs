namespace Vesk.Platform;

/// <summary>The local services are always in reach, unless the settings or a test say otherwise.</summary>
public sealed class LocalNetwork : INetwork
{
    public NetworkReachability Reachability { get; set; } = GameSettings.Current.Offline
        ? NetworkReachability.NotReachable
        : NetworkReachability.ReachableViaLocalAreaNetwork;
}
