namespace Vesk.Game.Shell;

public static class GatingTexts
{
    public static readonly Phrase AtMatch = new(481, "Match XXX");
    public static readonly Phrase PlayToUnlock = new(494, "To Unlock, Play XXX matches!");
    public static readonly Phrase Locked = new(2001, "Locked");
}
