namespace Vesk.Game.Component.CupBeet;

/// <summary>A cup match as it stands at the moment it was read, and the player's guess on it.</summary>
public sealed class CupMatch(CupMatchData info)
{
    public CupMatchData Info => info;

    /// <summary>The time to kick-off, by the device's clock.</summary>
    public TimeSpan Remaining { get; } = VeskDateUtils.GetRemainingFromTurkeyTime(info.MatchTime);

    public bool HasStarted => Remaining <= TimeSpan.Zero;

    /// <summary>Null until the match has kicked off and both scores are in.</summary>
    public GuessOutcome? Result => (info.TeamA.Score, info.TeamB.Score) switch
    {
        var (a, b) when !HasStarted || a < 0 || b < 0 => null,
        var (a, b) when a == b => GuessOutcome.Draw,
        var (a, b) => a > b ? GuessOutcome.TeamA : GuessOutcome.TeamB,
    };

    public GuessOutcome? Pick => Guess is { SelectedIndex: >= 0 } guess ? (GuessOutcome)guess.SelectedIndex : null;

    public bool CanPick => Pick is null && !HasStarted;

    public bool CanClaimWin => IsUnclaimed && Pick == Result;

    public bool CanClaimLoss => IsUnclaimed && Pick != Result;

    private static DataModel State => DataView.Data;

    private UserGuessData? Guess => Array.Find(State.UserDataForGuess, guess => guess.Id == info.Id);

    private bool IsUnclaimed => Result is not null && Guess is { IsRewardClaimed: false };

    /// <summary>The matches of the event. One whose kick-off cannot be read is left out.</summary>
    public static List<CupMatch> All()
    {
        List<CupMatch> matches = [];
        foreach (var match in State.GuessMatchServerData)
        {
            try
            {
                matches.Add(new CupMatch(match));
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                Log.Warning($"Cup match {match.Id} has no valid kick-off: '{match.MatchTime}'");
            }
        }

        return matches;
    }

    public int RewardOf(GuessOutcome? outcome) => outcome switch
    {
        GuessOutcome.TeamA => info.TeamA.Reward,
        GuessOutcome.TeamB => info.TeamB.Reward,
        _ => info.VsReward,
    };

    public void TryAddGuessData(GuessOutcome outcome)
    {
        if (Guess is not { } guess)
        {
            guess = new UserGuessData { Id = info.Id };
            State.UserDataForGuess = [.. State.UserDataForGuess, guess];
        }

        guess.SelectedIndex = guess.SelectedIndexes[(int)outcome] = (int)outcome;
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        Report("bet", isSuccess: false);
    }

    /// <summary>
    /// Reports how the guess turned out, the first time that is known, and says whether it did: the caller saves, once
    /// for however many matches it reports on.
    /// </summary>
    public bool SendWonEvent()
    {
        if (Result is null || Guess is not { IsEventSent: false } guess)
        {
            return false;
        }

        if (CanClaimWin)
        {
            State.LeagueBetWonCount++;
            VeskBus.Publish(PropertyEvents.ON_LEAGUE_BET_WON_COUNT);
        }

        Report("result", CanClaimWin);
        guess.IsEventSent = true;
        return true;
    }

    public void Claim()
    {
        if (CanClaimWin)
        {
            Guess!.IsRewardClaimed = true;
            State.UserGuessEarnings += RewardOf(Result);
            ResourceManager.Gold += RewardOf(Result);
        }
    }

    private void Report(string action, bool isSuccess) => VeskBus.Publish(new PropertyEvents.LeagueBet
    {
        action_type = action,
        result = isSuccess,
        league_name = info.CupName,
        match_id = info.Id,
        bet = Pick switch
        {
            GuessOutcome.TeamA => "team_a",
            GuessOutcome.TeamB => "team_b",
            _ => "draw",
        },
        team_a = info.TeamA.TeamName,
        team_b = info.TeamB.TeamName,
        reward_type = "gold",
        reward_amount = RewardOf(Pick),
    });
}
