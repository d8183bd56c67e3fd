/*
 * Fills the list once at start from the stored cup matches and gives each row its own click
 * handler. A click records the match as entered, makes it the chosen match, closes the popup and
 * only then publishes the level load, which relies on that choice.
 */
namespace Vesk.Game.Career;

/// <summary>Plays a listed cup match at once, without the entry popup and without energy.</summary>
public sealed class SpecialMatchPresenter(SpecialMatchView view) : IStartable
{
    public void Start()
    {
        foreach (var (key, match) in DataView.Data.VipMatchList)
        {
            // The key is the match's career level as text; one that does not parse counts as level
            // 0.
            var level = int.TryParse(key, out var number) ? number : 0;
            // A key without an entry reads as false, so the match gets a Play button.
            var isPlayed = DataView.Data.VipMatchPlayed.GetValueOrDefault(key);
            view.List(Leagues.CupOf(match), Leagues.ClubsOf(match.ToMatch()), isPlayed)
                .PlayBtn.AddObservableClickEvent(() => OnPlayBtnClick(level, match), "special_matches_play_btn");
        }

        view.InfoBtn.AddObservableClickEvent(
            () => Prompts.Point(TutorialName.SpecialMatchTutorialFull), "special_matches_info_btn");
    }

    private static void OnPlayBtnClick(int level, SpecialMatchData match)
    {
        SpecialMatches.MarkEntered(level, match);
        // Choose does not read the item type, so Passed has no effect on what is loaded.
        new RoadmapStop(ItemType.Passed, level, match.showInLevelIndex, match.ToMatch(), match).Choose();
        Popups.Hide(GameContext.SpecialMatchesPopup);
        VeskBus.Publish(new LevelEvents.OnLevelLoad());
    }
}
