/*
 * Stores the saved state of the cup guess, the coupons and the trivia; the collections and nested
 * objects start as instances, not null.
 */
namespace Vesk.Data;

// The cup guess, coupons and trivia.
public sealed partial class DataModel
{
    [Saved(7)] public CupMatchData[] GuessMatchServerData { get; set; } = [];
    [Saved(8)] public UserGuessData[] UserDataForGuess { get; set; } = [];
    [Saved(9)] public int LeagueBetWonCount { get; set; }
    [Saved(10)] public int UserGuessEarnings { get; set; }
    [Saved(16)] public GuessEventData GuessEvent { get; set; } = new();
    /// <summary>
    /// A list can grow in place, whereas the guess arrays above have a fixed length and must be
    /// replaced to gain an entry.
    /// </summary>
    [Saved(208)] public List<BetCouponData> couponDataNew { get; set; } = [];
    [Saved(221)] public int CurrentTriviaPackIndex { get; set; }
    [Saved(222)] public int CurrentTriviaQuestionIndex { get; set; }
    /// <summary>
    /// Seven prizes, matched by seven in the energy array below, so an index from 0 to 6 is valid
    /// in both. Changing the length of one alone breaks that match.
    /// </summary>
    [Saved(223)] public int[] CurrentTriviaQuestionMoneyPrize { get; set; } = [100, 100, 100, 100, 100, 100, 100];
    [Saved(224)] public int[] CurrentTriviaQuestionEnergyPrize { get; set; } = [5, 5, 5, 5, 5, 5, 5];
    [Saved(225)] public bool IsTriviaLockedEnter { get; set; }
    [Saved(226)] public int UserAnsweredCorrectQuestionCount { get; set; }
    [Saved(227)] public int UserAnsweredWrongQuestionCount { get; set; }
    [Saved(301)] public LeaderboardSaveData LeaderboardData { get; set; } = new();
    [Saved(302)] public bool IsClaimedCupLeaderboardPrize { get; set; }
    [Saved(303)] public CupBeetLeaderboardConfig CupBeetLeaderboardConfiguration { get; set; } = new();
}
