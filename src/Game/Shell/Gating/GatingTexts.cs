namespace Vesk.Game.Shell;

public static class GatingTexts
{
    public static readonly Phrase AtMatch = new(481, "Match XXX");
    public static readonly Phrase PlayToUnlock = new(494, "To Unlock, Play XXX matches!");
    public static readonly Phrase Locked = new(2001, "Locked");

    /// <summary>
    /// The label of a thing locked until the given number of matches has been played: the number of the match from
    /// which it is open, as the fixtures are numbered from 1. Named by the level itself, a tab would still say it
    /// waits for "Match 2" with the second match next, and open only once that match is over.
    /// </summary>
    public static Phrase OpenFrom(int unlockLevel) => AtMatch.With(unlockLevel + 1);
}
