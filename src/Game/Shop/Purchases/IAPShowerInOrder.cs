namespace Vesk.SDK.IAP;

/// <summary>Marks a place in a scene for offers that are shown in turn. It does nothing itself.</summary>
public sealed class IAPShowerInOrder : Node;
