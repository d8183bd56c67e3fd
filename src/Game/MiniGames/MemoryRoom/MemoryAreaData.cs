/*
 * Holds an area's keepsakes with their star prices, and builds the starting set for all four
 * areas.
 */
namespace Vesk.Game.MiniGames;

/// <summary>The keepsakes of one area of the memory room.</summary>
public sealed class MemoryAreaData : ICustomType
{
    public MemoryRoomUnlockItemData[] items { get; set; } = [];

    /// <summary>
    /// Areas and keepsakes must keep the order of MemoryAreaLayout.All and its places, which are
    /// matched by position: the second area has five of each. Every call builds new objects, so
    /// changing one result leaves the next untouched.
    /// </summary>
    public static MemoryAreaData[] Defaults() =>
    [
        Area(("T_Laptop", 3), ("T_Whistle", 2), ("T_Notepad", 1), ("T_Cards", 2), ("T_Globe", 4), ("T_Tag", 1)),
        Area(("LShelf_CupAward", 2), ("LShelf_Awards", 3), ("LShelf_BallWhistle", 4), ("LShelf_Dumbells", 2),
            ("LShelf_Bag", 1)),
        Area(("RShelf_Trophies", 6), ("RShelf_SpikeTrophies", 4), ("RShelf_StadModel", 3), ("RShelf_TShirts", 2),
            ("RShelf_Watches", 3), ("RShelf_Spike", 2)),
        Area(("W_Watch", 2), ("W_NewsPaper", 4), ("W_SignedJersey", 7), ("W_Certificate", 2), ("W_TacticsBoard", 2),
            ("W_FairPlay", 3)),
    ];

    private static MemoryAreaData Area(params (string Name, int Stars)[] keepsakes) => new()
    {
        items = Array.ConvertAll(keepsakes, keepsake =>
            new MemoryRoomUnlockItemData { itemName = keepsake.Name, starAmountToComplete = keepsake.Stars }),
    };
}
