namespace Vesk.SDK.Firebase;

/// <summary>Asks for fresh remote values. Forcing skips both the throttle and the cache.</summary>
public readonly record struct RemoteConfigRefreshRequest(bool Force, string Reason);
