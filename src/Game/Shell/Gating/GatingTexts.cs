namespace Vesk.Game.Shell;

public static class GatingTexts
{
    public static readonly Phrase AtMatch = new(481, "Match XXX");
    public static readonly Phrase PlayToUnlock = new(494, "Unlocks after XXX league matches!");
    public static readonly Phrase Locked = new(2001, "Locked");
}
