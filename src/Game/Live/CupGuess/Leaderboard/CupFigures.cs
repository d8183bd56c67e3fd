namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>What the cup's matches can pay, which keeps the made-up scores of the leaderboard believable.</summary>
public sealed class CupFigures(IReadOnlyList<CupMatch> matches)
{
    private const int MaxScoreWithoutMatches = 5000;
    private const int AverageWithoutMatches = 50;

    /// <summary>The matches that a rival could have won gold on by now.</summary>
    public CupMatch[] Available { get; } =
        [.. matches.Where(match => match.HasStarted || match.Info.TeamA.Score >= 0 || match.Info.TeamB.Score >= 0)];

    public int GetCurrentMaxPossibleScore() => Available.Sum(BestReward);

    public int GetAbsoluteMaxScore() => matches.Count == 0 ? MaxScoreWithoutMatches : matches.Sum(BestReward);

    public int GetAverageMatchReward() => matches.Count == 0
        ? AverageWithoutMatches
        : matches.Sum(match => match.Info.TeamA.Reward + match.Info.TeamB.Reward) / (2 * matches.Count);

    public bool CheckIsMatchesOver() => matches is [.., { Result: not null }];

    /// <summary>The gold of right guesses on so many of the available matches, taken at random.</summary>
    public int GenerateRealisticBotScore(int simulatedClaimsCount)
    {
        CupMatch[] shuffled = [.. Available];
        Rng.Source.Shuffle(shuffled);
        return shuffled.Take(simulatedClaimsCount)
            .Sum(match => match.RewardOf(Rng.Chance(0.5f) ? GuessOutcome.TeamA : GuessOutcome.TeamB));
    }

    private static int BestReward(CupMatch match) => Math.Max(match.Info.TeamA.Reward, match.Info.TeamB.Reward);
}
