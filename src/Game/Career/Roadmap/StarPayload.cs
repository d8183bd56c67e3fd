namespace Vesk.Game.Component.Roadmap;

/// <summary>The stars of one level's latest result, and how many of them have been spent.</summary>
public sealed class StarPayload
{
    public int usedCount { get; set; }
    public int starCount { get; set; }
}
