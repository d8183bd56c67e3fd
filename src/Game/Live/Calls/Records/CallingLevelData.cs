namespace Vesk.Game.Component.Calling;

/// <summary>One row of the table that says when the phone rings.</summary>
public sealed class CallingLevelData : ICustomType
{
    public int lvl { get; set; }

    /// <summary>A quest rings before kick-off when set, at half time otherwise.</summary>
    public bool AtGameEntry { get; set; } = true;

    public CallingType type { get; set; }

    public static CallingLevelData[] Defaults() =>
    [
        new() { lvl = 2, type = CallingType.Quest, AtGameEntry = false },
        new() { lvl = 3, type = CallingType.AdOffer },
        new() { lvl = 6, type = CallingType.Quest },
    ];
}
