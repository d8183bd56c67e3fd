namespace Vesk.Platform;

/// <summary>The local advertising client's own screens, which the game draws for it.</summary>
public interface IAdScreens
{
    /// <summary>Covers the game with a spot, and answers whether it ran to its end.</summary>
    Task<bool> PlaySpot(Sponsor sponsor, float seconds, bool isRewarded, Action clicked);

    void ShowBanner(Sponsor sponsor, SKColor background, Action clicked);

    void HideBanner();

    void ShowSponsor(Sponsor sponsor);

    void ShowDebugger(IEnumerable<(string Name, string Value)> facts);
}
