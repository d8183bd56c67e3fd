/*
 * Pairs the wording of the room's bar, price plates and star warning with a number for each
 * phrase.
 */
namespace Vesk.Game.MiniGames;

public static class MemoryRoomTexts
{
    public static readonly Phrase CompletionBar = new(1061, "Completion Bar");
    public static readonly Phrase NotEnoughStars = new(1062, "Not Enough Stars!");
    public static readonly Phrase Collected = new(1063, "Collected");
    public static readonly Phrase Unlock = new(1071, "Unlock");
}
