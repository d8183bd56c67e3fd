/*
 * Keeps a saved board of the player and invented rivals in step with his claimed guesses.
 * LoadOrInitLeaderboard makes the entries if there are none, refreshes the player's own entry,
 * derives a target rank, shifts the rivals' scores around his earnings and sorts. The data lives
 * in DataView.Data. Readers rely on the sorting, since a rank is a position in Entries plus one.
 */
namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>
/// The player among made-up rivals. His rank follows from the number of guesses he has claimed, and the rivals'
/// scores are moved to fit it.
/// </summary>
public static class CupLeaderboard
{
    public const int PodiumSize = 3;

    private const string NicknamesFile = "Nicknames.txt";
    private const int FirstSlidingRank = PodiumSize + 1;

    /// <summary>The claims that take the player from the last place to the foot of the podium.</summary>
    private const int _noCalculateRanks = 7;

    private const int LongestLead = 1500;
    private const int StepAbove = 10;
    private const int StepBelow = 5;
    private const int SmallestGain = 5;
    private const float GainChance = 0.6f;

    /// <summary>
    /// Sorting puts a new list into the state, so read this again after an update instead of
    /// keeping the old list.
    /// </summary>
    public static List<LeaderboardEntry> Entries => State.LeaderboardData.entries;

    /// <summary>
    /// Looks at the last match of the list alone, which must have kicked off and have both scores.
    /// Without matches it is false.
    /// </summary>
    public static bool CanClaimPrize =>
        !State.IsClaimedCupLeaderboardPrize && new CupFigures(CupMatch.All()).CheckIsMatchesOver();

    private static DataModel State => DataView.Data;

    private static CupBeetLeaderboardConfig Config => State.CupBeetLeaderboardConfiguration;

    /// <summary>Brings the board up to date, making it first if there is none.</summary>
    public static void LoadOrInitLeaderboard()
    {
        var (board, cup) = (State.LeaderboardData, new CupFigures(CupMatch.All()));
        if (!board.isInitialized || board.entries.Count == 0)
        {
            board.entries = [.. GenerateBots(cup), new LeaderboardEntry { isPlayer = true }];
            board.isInitialized = true;
        }

        // The sort compares entry scores, so the player's must be current by then. Rivals gain at
        // random on each call, so two calls in a row can give different scores.
        UpdatePlayerEntry();
        EnforcePlayerRank(CalculateTargetRank(), cup);
        SortLeaderboard();
    }

    /// <summary>
    /// With the default settings each place costs 5000 / 100 = 50, in whole numbers: rank 4 gets
    /// 5000, rank 50 gets 5000 - 50 * 46 = 2700 and rank 100 gets 200.
    /// </summary>
    public static int PrizeOf(int rank) => rank switch
    {
        1 => Config.FirstPlaceReward,
        2 => Config.SecondPlaceReward,
        3 => Config.ThirdPlaceReward,
        _ => Math.Max(
            Config.MinimumPrize,
            Config.MaximumPrize
            - (Config.MaximumPrize / Math.Max(Config.TotalCompetitors, 1) * (rank - FirstSlidingRank))),
    };

    /// <summary>
    /// The saved flag makes a second call pay nothing. Whether the cup is over is for the caller to
    /// check through CanClaimPrize.
    /// </summary>
    public static void ClaimPrize(int rank)
    {
        if (!State.IsClaimedCupLeaderboardPrize)
        {
            State.IsClaimedCupLeaderboardPrize = true;
            ResourceManager.Gold += PrizeOf(rank);
        }
    }

    private static IEnumerable<LeaderboardEntry> GenerateBots(CupFigures cup)
    {
        var names = Content.Exists(NicknamesFile) ? Content.ReadText(NicknamesFile).Split(',') : ["Bot 1", "Bot 2"];
        // Starting at 1 leaves a place for the player: 100 competitors make 99 rivals.
        for (var bot = 1; bot < Config.TotalCompetitors; bot++)
        {
            yield return new LeaderboardEntry
            {
                nickname = Rng.Pick(names).Trim(),
                avatarIndex = Rng.Range(0, RankItem.AvatarCount),
                countryIndex = Rng.Range(0, Atlas.Current.Countries.Length),
                score = cup.GenerateRealisticBotScore(Rng.Range(0, cup.Available.Length + 1)),
            };
        }
    }

    private static void UpdatePlayerEntry()
    {
        if (Entries.Find(entry => entry.isPlayer) is { } player)
        {
            (player.nickname, player.score) = (State.Nickname, State.UserGuessEarnings);
            (player.avatarIndex, player.countryIndex) = (State.SelectedRefereeIndex, State.SelectedCountryIndex);
        }
    }

    /// <summary>The player wins a tie, unless he has won nothing yet.</summary>
    private static void SortLeaderboard()
    {
        // Rivals have the key 0 and keys sort upwards, so -1 puts the player before his equals and
        // 1 after them.
        var playersTieKey = State.UserGuessEarnings == 0 ? 1 : -1;
        State.LeaderboardData.entries =
            [.. Entries.OrderByDescending(entry => entry.score).ThenBy(entry => entry.isPlayer ? playersTieKey : 0)];
    }

    private static int GetPlayerClaimCount() => State.UserDataForGuess.Count(guess => guess.IsRewardClaimed);

    private static int CalculateTargetRank()
    {
        var (claims, last) = (GetPlayerClaimCount(), Config.TotalCompetitors);
        // With 100 competitors and one claim this is 96 / 7 * 6, about 82.3, which gives rank 4 +
        // 82 = 86. Seven claims give 0 and so rank 4.
        var placesBehind = (float)(last - FirstSlidingRank) / _noCalculateRanks * (_noCalculateRanks - claims);
        return claims switch
        {
            >= 12 => 1,
            >= 10 => 2,
            >= 8 => 3,
            0 when State.UserGuessEarnings == 0 => last,
            _ => Math.Min(FirstSlidingRank + Math.Max((int)MathF.Round(placesBehind), 0), last),
        };
    }

    private static void EnforcePlayerRank(int targetRank, CupFigures cup)
    {
        var earned = State.UserGuessEarnings;
        var (average, possible) = (cup.GetAverageMatchReward(), cup.GetCurrentMaxPossibleScore());
        // With 300 earned, 1000 possible so far and 5000 in the whole cup, rivals may reach 1800.
        var cap = Math.Min(Math.Max(possible, earned + LongestLead), cup.GetAbsoluteMaxScore());
        var justBehind = Math.Max(earned - StepBelow, 0);
        var bots = Entries.Where(entry => !entry.isPlayer).OrderByDescending(entry => entry.score);
        // The sort fixes its order as the loop begins, so changing scores inside does not
        // reshuffle the rivals.
        foreach (var (position, bot) in bots.Index())
        {
            // For target rank 3, positions 0 and 1 give 2 and 1 and go ahead of the player;
            // position 2 gives 0 and goes behind.
            var placesAhead = targetRank - 1 - position;
            bot.score = placesAhead > 0
                ? Math.Min(Ahead(bot.score, placesAhead), cap)
                : Math.Max(Behind(bot.score, -placesAhead), 0);
        }

        // A rival already in front stays there and may gain. Another is lifted past the player, by
        // 10 for each place plus a random part, before the cap applies. While nothing is earned or
        // winnable, he gets 0.
        int Ahead(int score, int places) =>
            score > earned ? score + (Rng.Chance(GainChance) ? Gain() : 0)
            : earned == 0 && possible == 0 ? 0
            : earned + (StepAbove * places) + Rng.Range(StepAbove, average);

        // A rival level with the player or above him is pulled below. One further down may creep
        // up, but no closer than 5 under the player's earnings.
        int Behind(int score, int places) =>
            earned > 0 && score >= earned ? earned - (StepBelow * places) - Rng.Range(1, 2 * StepBelow)
            : Rng.Chance(GainChance) && cap > 0 && score < justBehind ? Math.Min(score + Gain(), justBehind)
            : score;

        int Gain() => Rng.Range(SmallestGain, average / 2);
    }
}
