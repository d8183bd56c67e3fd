namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>One run of the cup-guess event.</summary>
public sealed class GuessEventData : ICustomType
{
    public string EventId { get; set; } = "default_id";
    public string EventName { get; set; } = "Default Event";
    public bool IsActive { get; set; }
}
