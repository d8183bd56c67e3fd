namespace Vesk.SDK.Firebase;

/// <summary>How a refresh ended. It is activated when newly fetched values came into force.</summary>
public readonly record struct RemoteConfigRefreshResult(bool Success, bool Activated, string Reason, string Error = "");
