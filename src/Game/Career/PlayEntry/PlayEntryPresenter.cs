/*
 * Prepares the screen shown before a match and starts that match by one of three paths. Start
 * compares the chosen position with the player's progress to decide what the view shows and which
 * buttons it offers. A special match skips the energy check, a league match deducts energy, and a
 * replay needs a watched video. The paths meet in Load, which locks both buttons, publishes the
 * load and logs the quest. The popup closes later, on the OnLevelLoadCenter event subscribed to in
 * Start.
 */
namespace Vesk.Game.Component.PlayEntry;

/// <summary>Starts the chosen match: for energy, free for a cup match, or for a video when it was passed.</summary>
public sealed class PlayEntryPresenter(PlayEntryView view) : IStartable
{
    private const float PointerDelay = 0.25f;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.Play.AddObservableClickEvent(Play, "palyentry_freeplay_btn");
        view.Replay.AddObservableClickEvent(Replay, "palyentry_videoplay_btn");

        var (position, isSpecial) = (GlobalValues.CurrentLevelInsideIndex, GlobalValues.IsSpecialMatch);
        var isPassed = position < Data.CurrentLevelInside;
        view.ShowMatch(position + 1, Leagues.Current, isSpecial ? GlobalValues.cupData : null);
        view.ShowClubs(
            GlobalValues.currentTeamDownData,
            GlobalValues.currentTeamUpData,
            isPassed ? Data.LevelTeamScores.GetValueOrDefault($"{position}") : null);
        view.ShowStars(RoadmapService.GetStarCount(isPassed ? ItemType.Passed : ItemType.Current, position));
        // With progress 4 in a league, positions 0 to 3 offer a replay, 4 offers play and 5 offers
        // neither. A special match can be played at any position.
        view.ShowButtons(
            canPlay: isSpecial || position == Data.CurrentLevelInside,
            canReplay: isPassed && !isSpecial,
            energy: isSpecial ? null : Data.PlayEnergyNeed);
        if (Data.CurrentLevel == 0 && !TutorialName.PlayEntryBtn.IsDone)
        {
            Prompts.Point(TutorialName.PlayEntryBtn, view.Play, PointerDelay);
        }

        view.Own(VeskBus.Subscribe<LevelEvents.OnLevelLoadCenter>(_ => Popups.Hide(GameContext.PlayEntry)));
    }

    private void Play()
    {
        if (GlobalValues is { IsSpecialMatch: true, specialMatchData: { } special })
        {
            SpecialMatches.MarkEntered(GlobalValues.CurrentLevelIndex, special);
            Load(QuestItemType.Officiate_Special_Match);
        }
        else if (ResourceManager.Energy < Data.PlayEnergyNeed)
        {
            VeskLogger.Log("Not Enough Energy!");
            Popups.Show(GameContext.IAPEnergyLitePopup);
        }
        else
        {
            // Energy equal to the need is enough: with 5 left and a need of 5, the match starts.
            ResourceManager.Energy -= Data.PlayEnergyNeed;
            Load(QuestItemType.Officiate_Match);
        }

        // Reached in all three cases, so the pointer goes even when energy is short.
        Prompts.StopPointing();
    }

    /// <summary>
    /// The buttons are locked in Load, so an unfinished video leaves the replay button usable.
    /// </summary>
    private void Replay() => Prompts.Video("play_previous_match", isWatched =>
    {
        if (isWatched)
        {
            Load(QuestItemType.Officiate_Match);
        }
    });

    private void Load(QuestItemType mission)
    {
        // The popup stays until the transition covers it, and a second press must not pay again.
        view.Play.IgnoresPointer = view.Replay.IgnoresPointer = true;
        VeskBus.Publish(new LevelEvents.OnLevelLoad());
        VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, mission);
    }
}
