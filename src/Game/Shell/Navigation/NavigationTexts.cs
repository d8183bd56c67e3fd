/*
 * Holds the bar's captions and notices as phrases, which look their text up when shown, so they
 * can outlive a change of language.
 */
namespace Vesk.Game.Shell;

public static class NavigationTexts
{
    public static readonly Phrase StatsFull = new(496, "Your stats are full!");
    public static readonly Phrase Missions = new(627, "MISSIONS");
    public static readonly Phrase Room = new(1065, "ROOM");
    public static readonly Phrase Shop = new(2030, "SHOP");
    public static readonly Phrase Home = new(2031, "HOME");
    public static readonly Phrase Gym = new(2032, "GYM");
}
