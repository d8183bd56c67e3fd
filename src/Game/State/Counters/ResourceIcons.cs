namespace Vesk.Game.Resource;

/// <summary>The picture of each balance.</summary>
public static class ResourceIcons
{
    public static Art Of(ResourceType type) => Icons.Named(type switch
    {
        ResourceType.Gold => "gold",
        ResourceType.Ticket => "ticket",
        ResourceType.XP => "xp",
        ResourceType.Energy => "energy",
        ResourceType.Booster => "booster",
        ResourceType.Whistle => "whistle",
        ResourceType.FreezeTime => "freeze",
        ResourceType.X2Gold => "double-gold",
        ResourceType.Star => "star",
        ResourceType.ChristmasTree => "tree",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    });

    /// <summary>What a rewarded video will cost: a ticket while there is one, and otherwise watching it.</summary>
    public static Art TicketOrVideo(bool hasTicket) => hasTicket ? Of(ResourceType.Ticket) : Icons.Named("video");
}
