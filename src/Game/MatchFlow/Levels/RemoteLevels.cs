namespace Vesk.Game.Level;

/// <summary>One row of the table that says which incidents of the pool a level raises.</summary>
public sealed class RemoteLevels : ICustomType
{
    private static readonly int[][] DefaultRows =
    [
        [63, 46, 26, 1], [3, 80, 18, 2], [6, 38, 175, 45], [25, 4, 32, 5], [168, 10, 82, 44],
        [21, 36, 22, 31], [19, 17, 35, 169], [23, 52, 51, 170], [37, 62, 29, 55], [54, 8, 58, 172],
        [174, 40, 178, 83], [72, 171, 81, 61], [73, 47, 64, 13], [76, 24, 74, 75], [173, 60, 176, 78],
        [0, 177, 70, 39], [69, 79, 65, 67], [33, 42, 66, 57], [48, 53, 49, 7], [28, 15, 9, 43],
        [59, 12, 30, 16], [20, 11, 27, 71], [14, 68, 18, 56], [6, 38, 175, 45], [25, 4, 32, 5],
        [78, 10, 82, 44], [168, 36, 22, 31], [19, 17, 35, 169], [23, 77, 51, 170], [37, 62, 29, 55],
        [54, 8, 58, 172], [174, 40, 178, 83], [72, 171, 81, 61], [73, 47, 64, 13], [76, 65, 74, 75],
        [173, 15, 9, 43], [59, 177, 30, 16], [73, 20, 3, 72], [23, 67, 31, 52], [34, 50, 8, 55],
        [54, 6, 35, 4], [78, 29, 76, 24], [21, 18, 1, 44], [29, 42, 58, 82], [10, 4, 38, 19],
        [17, 0, 27, 63], [68, 46, 25, 56], [28, 11, 24, 36], [61, 5, 14, 32], [49, 27, 83, 72],
    ];

    /// <summary>For the reader of the table only: rows apply by their place in it.</summary>
    public int levelIndex;

    /// <summary>One index into the sorted pool for each slot of the level.</summary>
    public int[] posIndex = [];

    public static RemoteLevels[] Defaults() =>
        [.. DefaultRows.Select((row, level) => new RemoteLevels { levelIndex = level, posIndex = [.. row] })];
}
