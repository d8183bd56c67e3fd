namespace Vesk.Game.Component.Countdown;

/// <summary>What is saved of one countdown.</summary>
public sealed class CountdownData
{
    /// <summary>When the current period began, on the game clock.</summary>
    public DateTime firstEnterTime { get; set; }

    public bool isActive { get; set; }
}
