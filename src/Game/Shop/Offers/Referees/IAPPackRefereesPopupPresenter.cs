/*
 * Handles the choice of a premium referee before a special match. Selecting an unlocked referee or
 * being granted a product goes through ShowPlayEntry, while skipping records the match as given up
 * and returns to the main menu. Both routes store the pending match under the current level first.
 */
namespace Vesk.Game.Shop;

/// <summary>Choosing or buying a referee leads on to the special match that is pending; skipping gives it up.</summary>
public sealed class IAPPackRefereesPopupPresenter(IAPPackRefereesPopupView view) : OfferPresenter(view)
{
    /// <summary>
    /// The key for both match tables, read afresh each time, so it follows the current level.
    /// </summary>
    private static string Level => $"{GlobalValues.CurrentLevelIndex}";

    private static bool IsOverSpecialMatches => VeskContext.IsContextExist(GameContext.SpecialMatchesPopup);

    public override void Start()
    {
        Hear<IAPEvents.OnGiveCachedReward>(_ =>
        {
            Sounds.Play(WhichSound.Cocard);
            ShowPlayEntry();
        });
        // The place counts from 0 in the list and the index is the roster's: the first button is
        // named "iappackreferees_ref1_btn" but selects referee 6.
        foreach (var (place, referee) in PremiumReferee.All.Index())
        {
            Bind(view.SelectBtn[place], $"iappackreferees_ref{place + 1}_btn", () => OnSelectPressed(referee.Index));
        }

        Bind(view.SkipMatch, "iappackreferees_skip_btn", OnSkipMatchClick);
        view.SkipMatch.Active = !IsOverSpecialMatches;
    }

    private static void OnSelectPressed(int index)
    {
        Data.SelectedRefereeIndex = index;
        VeskBus.Publish(PropertyEvents.ON_REFEREE_EQUIPPED);
        ShowPlayEntry();
    }

    private static void ShowPlayEntry()
    {
        ListMatch();
        Leave();
        // Must be asked before the special matches popup is hidden, since the answer depends on
        // its being there.
        if (IsOverSpecialMatches)
        {
            Popups.Hide(GameContext.SpecialMatchesPopup);
            VeskBus.Publish(new LevelEvents.OnLevelLoad());
        }
        else
        {
            Popups.Show(GameContext.PlayEntry);
        }
    }

    private static void OnSkipMatchClick()
    {
        Data.VipMatchStates[Level] = false;
        ListMatch();
        // A skipped match is reported as started and at once ended in a draw.
        VeskBus.Publish(MatchEvents.ON_MATCH_START, true);
        VeskBus.Publish(new LevelEvents.OnLevelEnd { IsSkiped = true, Result = LevelEvents.GameResult.draw });
        VeskContext.CreateContext(GameContext.MainMenu);
        Leave();
    }

    private static void ListMatch()
    {
        // With no match pending, nothing is stored.
        if (GlobalValues.specialMatchData is { } match)
        {
            Data.VipMatchList[Level] = match;
        }
    }

    private static void Leave()
    {
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        Popups.Hide(GameContext.RefereesPackPopup);
    }
}
