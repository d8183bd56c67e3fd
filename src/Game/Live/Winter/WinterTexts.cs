/*
 * Holds the winter event's wording as shared phrases, each pairing a number with its English text,
 * for screens and missions to show.
 */
namespace Vesk.Game.Live;

public static class WinterTexts
{
    /// <summary>
    /// XXX marks the place of the mission's amount, so a reworded phrase has to keep it; FinishAll
    /// names no amount and has none.
    /// </summary>
    public static readonly Phrase UseTickets = new(1084, "Use XXX skip-ad tickets");
    public static readonly Phrase SpendGold = new(1085, "Spend XXX gold");
    public static readonly Phrase CollectGifts = new(1086, "Collect XXX gifts in reviews");
    public static readonly Phrase FinishAll = new(1092, "Finish all of today's missions");
    public static readonly Phrase Title = new(5200, "WINTER FEST");
    public static readonly Phrase Snowman = new(5201, "Snowman");
    public static readonly Phrase Missions = new(5202, "Missions");
    public static readonly Phrase Hint = new(5203, "Tap gifts in reviews and finish missions to build your snowman!");
    public static readonly Phrase NewMissionsIn = new(5204, "New missions in");
    public static readonly Phrase FirstGift = new(5205, "A gift for you!");
    public static readonly Phrase BundlePitch = new(5206, "All that a referee needs for the cold months.");
}
