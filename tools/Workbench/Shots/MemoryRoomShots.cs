/*
 * Lists pictures of the memory room with different amounts of it unlocked. What the player owns is
 * decided in the save, before launch; the scripts then only tap their way in and wait. Visit
 * builds on Enter, so a picture of one area also starts from the home screen's tab.
 */
namespace Vesk.Workbench;

/// <summary>The memory room: bare, being filled, and full.</summary>
internal sealed class MemoryRoomShots : ShotSet
{
    /// <summary>
    /// Added delegates run from left to right, so the star entry goes in after the five matches.
    /// </summary>
    private static readonly Action<DataModel> Regular =
        Saves.AfterMatches(5) + (save => save.starPayloads["0"] = new StarPayload { starCount = 3 });

    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.MemoryRoom, Enter) { Save = Regular },
        new("MemoryRoom-full", Enter) { Save = Regular + Owning(6) },
        new("MemoryRoom-table", game => Visit(game, 0)) { Save = Regular + Owning(2) },
        new("MemoryRoom-shelf", game => Visit(game, 2)) { Save = Regular + Owning(3) },
        new("MemoryRoom-wall", game => Visit(game, 3)) { Save = Regular + Owning(3) },
        new("MemoryRoom-tutorial", game =>
        {
            game.Data.TutorialState[nameof(TutorialName.MemoryUnlockSelect)] = false;
            Enter(game);
            new AutoPlayer(game).PlayUntil(() => game.CanTap("memory_room_tutorial_item_btn"));
            game.Run(0.5);
        }) { Save = Regular },
    ];

    private static Action<DataModel> Owning(int ofEachArea) => save =>
    {
        // Take stops at the end of a shorter area, so asking for six of four items unlocks four
        // and does not fail.
        foreach (var item in save.MemoryRoomItems.SelectMany(area => area.items.Take(ofEachArea)))
        {
            item.isUnlocked = true;
        }
    };

    private static void Enter(TestGame game)
    {
        game.Tap("navigation_room_btn");
        game.Run(0.6);
    }

    private static void Visit(TestGame game, int area)
    {
        Enter(game);
        game.Tap($"memory_room_area_{area}_btn");
        game.Run(0.6).Tap("memory_room_chest_btn");
        game.Run(0.4);
    }
}
