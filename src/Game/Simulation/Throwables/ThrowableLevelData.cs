namespace Vesk.Game.Simulation;

/// <summary>One row of the plan of what the crowd throws.</summary>
public sealed class ThrowableLevelData : ICustomType
{
    public ThrowType type { get; set; }

    /// <summary>The match minute at or after which it is thrown.</summary>
    public float throwTime { get; set; }

    public int levelIndex { get; set; }

    public static ThrowableLevelData[] DefaultPlan() =>
    [
        new() { levelIndex = 1, type = ThrowType.Moly, throwTime = 12 },
        new() { levelIndex = 0, type = ThrowType.Moly, throwTime = 15 },
        new() { levelIndex = 0, type = ThrowType.Smoke, throwTime = 16 },
        new() { levelIndex = 0, type = ThrowType.Moly, throwTime = 35 },
    ];
}
