/*
 * Holds the phrases of the login popup, each a number with an English text.
 */
namespace Vesk.Game.Component.DailyLogin;

public static class DailyLoginTexts
{
    public static readonly Phrase Title = new(4206, "Daily Rewards");
    public static readonly Phrase Invitation = new(4207, "Tap today's gift to collect it!");
    public static readonly Phrase Claim = new(119, "CLAIM");
    /// <summary>
    /// The day button fills in its zero-based index plus one, so the first cell reads as day 1.
    /// </summary>
    public static readonly Phrase Day = new(937, "DAY XXX");
    public static readonly Phrase NextReward = new(938, "Next Reward");
    public static readonly Phrase Locked = new(939, "Come to collect in the next days!");
    public static readonly Phrase AlreadyClaimed = new(940, "Reward already claimed!");
    public static readonly Phrase Claimed = new(941, "Reward Claimed!");
}
