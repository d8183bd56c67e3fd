/*
 * Defines the messages about resource balances, from a change in the amount to what a counter
 * displays. Change and OnChange both derive their ResourceName from Type through NameOf, so the
 * sender sets only the type. The remaining classes identify a resource by its type alone, and two
 * of them, OnSend and OnGetOne, take a callback through which an answer can come back.
 */
namespace Vesk.Events;

/// <summary>Balances, their counters and the icons that fly to them.</summary>
public static class ResourceEvents
{
    /// <summary>Request for Art.</summary>
    public const string ON_GET_TICKET_SPRITE = "resource_events.on_get_ticket_sprite";

    /// <summary>
    /// Gives the text name of a resource. ChristmasTree becomes "event_collectible", not a form of
    /// its own name. A type without a case falls through to ToString, whose casing is not lowered,
    /// so a new resource needs a case here to match the others.
    /// </summary>
    private static string NameOf(ResourceType type) => type switch
    {
        ResourceType.Gold => "gold",
        ResourceType.Ticket => "ticket",
        ResourceType.XP => "xp",
        ResourceType.Energy => "energy",
        ResourceType.Booster => "booster",
        ResourceType.FreezeTime => "freezetime",
        ResourceType.X2Gold => "x2gold",
        ResourceType.Whistle => "whistle",
        ResourceType.Star => "star",
        ResourceType.ChristmasTree => "event_collectible",
        _ => type.ToString(),
    };

    /// <summary>A balance has changed, or a flying icon has delivered its share of the change.</summary>
    public sealed class Change
    {
        /// <summary>
        /// Worked out on each read, so it follows Type: with Type set to X2Gold it reads "x2gold".
        /// </summary>
        public string ResourceName => NameOf(Type);
        public int ChangeAmount { get; set; }
        public int Balance { get; set; }
        public ResourceType Type { get; set; }
        public bool SendEvent { get; set; }
        public bool IsAnimationPlaying { get; set; }
    }

    /// <summary>
    /// Differs from Change in one property: WaitForSend here, SendEvent there.
    /// </summary>
    public sealed class OnChange
    {
        public string ResourceName => NameOf(Type);
        public int ChangeAmount { get; set; }
        public int Balance { get; set; }
        public ResourceType Type { get; set; }
        public bool WaitForSend { get; set; }
        public bool IsAnimationPlaying { get; set; }
    }

    /// <summary>Flies icons to somewhere other than their counter.</summary>
    public sealed class OnSend
    {
        public ResourceType ResourceType { get; set; }
        /// <summary>
        /// Null means no range was given, which is distinct from a range of 0 to 0.
        /// </summary>
        public (float Min, float Max)? DurationRange { get; set; }
        public float Scale { get; set; } = 1;
        public int ChangeAmount { get; set; }
        public Vector3 StartPosition { get; set; }
        public Vector3 TargetPosition { get; set; }
        public Action<int, ResourceType>? OnComplete { get; set; }
    }

    /// <summary>
    /// Amount and FormattedAmount are set separately, so a sender that changes one has to change
    /// the other.
    /// </summary>
    public sealed class OnSendResourceChange
    {
        public ResourceType Type { get; set; }
        public int Amount { get; set; }
        public string FormattedAmount { get; set; } = "";
        public Art? IconSprite { get; set; }
    }

    /// <summary>What the counters of a resource should now show.</summary>
    public sealed class OnResourceChange
    {
        public ResourceType Type { get; set; }
        public int UnFormattedAmount { get; set; }
        public string FormattedAmount { get; set; } = "";
        public int XPLevelAmount { get; set; }
        public Art? IconSprite { get; set; }
        public Art? TicketSprite { get; set; }
        public float SliderValue { get; set; }
    }

    /// <summary>
    /// Asks for one resource. The answer comes through OnGet as a number, a text and a picture that
    /// may be null.
    /// </summary>
    public sealed class OnGetOne
    {
        public ResourceType Type { get; set; }
        public Action<int, string, Art?>? OnGet { get; set; }
    }
}
