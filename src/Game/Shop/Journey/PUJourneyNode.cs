namespace Vesk.Game.Shop;

/// <summary>One offer of the journey, and the offers that follow a purchase and a refusal.</summary>
public sealed record PUJourneyNode(int nodeID, GameContext popupType, int yesNode, int noNode)
{
    public const int RootId = 1;

    /// <summary>The link that ends the journey.</summary>
    public const int End = -1;

    /// <summary>Ids are numbered as in a heap, though links also lead back and across.</summary>
    public int parentNode => nodeID == RootId ? End : nodeID / 2;

    public int After(JourneyDecision decision) => decision == JourneyDecision.Yes ? yesNode : noNode;
}
