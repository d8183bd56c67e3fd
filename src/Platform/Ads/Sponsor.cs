namespace Vesk.Platform;

/// <summary>An invented advertiser, and how its advertisements look.</summary>
/// <param name="Name">Its name, which is the same in every language.</param>
/// <param name="SloganId">The id of a text.</param>
/// <param name="Picture">The resource path of what it sells.</param>
/// <param name="Fleck">The resource path of what swirls round that.</param>
/// <param name="Entry">Where the picture flies in from, in canvas units from its place.</param>
/// <param name="Drift">The direction of the flecks in degrees, anticlockwise from the right.</param>
public sealed record Sponsor(
    string Name, int SloganId, string Picture, string Fleck, SKColor Top, SKColor Bottom, Vector2 Entry, float Drift)
{
    /// <summary>The game's own, which stands in while no sponsor is to be had.</summary>
    private static readonly Sponsor House =
        new("FAIR WHISTLE", 0, "Icons/whistle", "Icons/star", SKColors.SeaGreen, SKColors.DarkGreen, new(0, -1400), 90);

    public static Sponsor[] All => Content.LoadAll<Sponsor>("Ads/Sponsors");

    /// <summary>The sponsors take turns, which leaves the game's own chances alone.</summary>
    public static Sponsor InTurn(int turn) => All is { Length: > 0 } all ? all[turn % all.Length] : House;
}
