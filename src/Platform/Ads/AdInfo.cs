namespace Vesk.Platform;

/// <summary>What the advertising client knows of one advertisement. Revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier = "",
    string AdFormat = "",
    string NetworkName = "",
    string NetworkPlacement = "",
    string Placement = "",
    double Revenue = 0);

/// <summary>Why an advertisement could not be loaded or shown.</summary>
public sealed record AdErrorInfo(string Message);
