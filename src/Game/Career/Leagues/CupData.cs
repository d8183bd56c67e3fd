namespace Vesk.Game.Career;

/// <summary>What dresses a special match.</summary>
public sealed class CupData
{
    public bool hasCeremony;
    public CeremonyType ceremonyType;
    public string defaultName = "";
    public int localizationId;
    public Art? cupSprite;

    /// <summary>The background of its item on the roadmap.</summary>
    public Art? backSprite;

    /// <summary>The ball on the pitch.</summary>
    public Art? ballSprite;

    /// <summary>The skin of the ball in the replay, twice as wide as high.</summary>
    public Art? ballTexture;
}
