/*
 * Settle runs once the match scenes have unloaded: it rates the match, records the result, moves
 * the career on, saves, and shows a popup from the save's callback. The rating reaches the saved
 * maps over the bus, where LevelManager routes the published SetLevelSuccess back to this class,
 * so that subscription must exist first. A first play skips the recording and the career step, and
 * only clears its flag.
 */
namespace Vesk.Game.Level;

/// <summary>Turns a finished match into a rating, stars and progress, saves them and opens the next popup.</summary>
public static class LevelSettlement
{
    private static DataModel Data => DataView.Data;

    public static void Settle(LevelEvents.OnLevelEnd end)
    {
        // Read before the flag is cleared below, since the choice of popup still depends on it.
        var wasFirstPlay = Data.IsFirstPlay;
        var rating = end.IsSkiped ? 0 : GlobalValues.GetRefereePositionsPoint();
        var stars = GlobalValues.CalculateStarCount(rating);
        var isFailed = !wasFirstPlay && stars <= Data.ReviveStarLimit;
        if (!wasFirstPlay)
        {
            RecordResult(end, rating, stars);
            if (!end.IsSkiped && !isFailed)
            {
                MoveOnToNextCaller();
            }

            // Outside the check above, so a failed or skipped match also moves the career on; only
            // the caller waits for a pass.
            AdvanceCareer();
        }

        Data.IsFirstPlay = false;
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, () =>
        {
            if (!end.IsSkiped)
            {
                ShowResult(isFailed, wasFirstPlay);
            }
        });
    }

    /// <summary>
    /// Overwrites the level's earlier entry, so a replay replaces the rating and the scores instead
    /// of adding to them.
    /// </summary>
    public static void SetLevelSuccess(LevelEvents.SetLevelSuccess result)
    {
        var key = NumberKey.Of(result.LevelIndex);
        Data.LevelSuccesses[key] = result.LevelSuccess;
        Data.LevelTeamScores[key] = result.TeamScores;
        VeskBus.Publish(LeagueEvents.SET_YOUR_SCORE);
    }

    private static void RecordResult(LevelEvents.OnLevelEnd end, float rating, int stars)
    {
        GlobalValues.CurrentLevelSuccess = rating;
        GlobalValues.CurrentLevelStarCount = stars;
        ResourceManager.StarCurrentLevel = GlobalValues.CurrentLevelIndex;
        ResourceManager.IsAnimationPlaying = false;
        ResourceManager.Star += stars;

        // The place of the match just played, which for a replay is not the career's newest.
        VeskBus.Publish(new LevelEvents.SetLevelSuccess
        {
            LevelSuccess = rating,
            LevelIndex = GlobalValues.CurrentLevelInsideIndex,
            TeamScores = end.TeamScores,
        });
        if (GlobalValues.IsSpecialMatch && !end.IsSkiped)
        {
            Data.VipMatchPlayed[NumberKey.Of(GlobalValues.CurrentLevelIndex)] = true;
        }
    }

    /// <summary>
    /// Does nothing when no calling row matches the level; otherwise the index of the row's own
    /// type and the shared index rise together.
    /// </summary>
    private static void MoveOnToNextCaller()
    {
        if (Data.CallingLevels.FirstOrDefault(row => row.lvl == GlobalValues.CurrentLevelIndex) is not { } call)
        {
            return;
        }

        if (call.type == CallingType.Quest)
        {
            Data.CallingQuestIndex++;
        }
        else
        {
            Data.CallingAdIndex++;
        }

        Data.BindedCallingIndex++;
    }

    /// <summary>
    /// Both indices must have reached the saved ones. With the career at 12 and 3, playing 12 and 3
    /// gives 13 and 4, while a replay of 11 changes neither.
    /// </summary>
    private static void AdvanceCareer()
    {
        var isNewestMatch = GlobalValues.CurrentLevelIndex >= Data.CurrentLevel
            && GlobalValues.CurrentLevelInsideIndex >= Data.CurrentLevelInside;
        GlobalValues.DidLevelEndAdvance = isNewestMatch;
        if (isNewestMatch)
        {
            Data.RateMeAskAgainCounter = Math.Max(0, Data.RateMeAskAgainCounter - 1);
            Data.CurrentLevel++;
            Data.CurrentLevelInside++;
            GlobalValues.CalculateEndGame();
        }

        // Compared after the step: in a league of 18 matches, finishing inside index 17 raises it
        // to 18 and completes the league.
        Data.IsLeagueCompleted = Data.CurrentLevelInside >= GlobalValues.LeagueTotalMatchCount;
    }

    /// <summary>
    /// A failure or a first play opens its popup directly; otherwise the success popup waits for
    /// the ad break's callback.
    /// </summary>
    private static void ShowResult(bool isFailed, bool wasFirstPlay)
    {
        if (isFailed || wasFirstPlay)
        {
            Popups.Show(isFailed ? GameContext.RevivePopup : GameContext.Success);
            return;
        }

        VeskBus.Publish(new AdEvents.ShowAdBreakInterstitial
        {
            IsAfterMatch = true,
            Reward = "level_end",
            Callback = () => Popups.Show(GameContext.Success),
        });
    }
}
