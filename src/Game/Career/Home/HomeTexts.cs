/*
 * Keeps the home screen's captions in one place, each a Phrase made of a number and English words,
 * for the tiles, the top bar and the league card; a member's name may differ from its wording, as
 * Subscription reads VIP.
 */
namespace Vesk.Game.Career;

public static class HomeTexts
{
    public static readonly Phrase Calls = new(2, "CALLS");
    public static readonly Phrase Trivia = new(4, "TRIVIA");
    public static readonly Phrase Coupon = new(5, "COUPON");
    public static readonly Phrase NoAds = new(3655, "NO ADS");
    public static readonly Phrase Subscription = new(3656, "VIP");
    public static readonly Phrase DailyLogin = new(3657, "DAILY");
    public static readonly Phrase Guess = new(3658, "GUESS");
    public static readonly Phrase GloryPack = new(3659, "GLORY");
    public static readonly Phrase WinterEvent = new(3660, "WINTER");
    public static readonly Phrase Referee = new(3661, "Referee");
    public static readonly Phrase NextLeague = new(3662, "Next");
    public static readonly Phrase SeasonPass = new(3663, "PASS");
}
