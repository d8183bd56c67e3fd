/*
 * Loads the catalogue, then serves two occasions: the home screen being shown and a check during a
 * match. Both pass through RingIfDue, which finds the row for the level and asks OnCalling over
 * the bus to ring; a false answer means that nothing rang. State is shared through Calls: Active
 * is the call on the line, Waiting holds calls that rang and are unanswered, and Accepted holds
 * the deals whose tasks OnTriggerTask counts. Initialize must run first, since it registers the
 * handlers and loads the catalogue.
 */
namespace Vesk.Game.Component.Calling;

/// <summary>
/// Decides when the phone rings: sponsors on the home screen, match fixers before a kick-off. It also counts the
/// referee's decisions towards the fixers' tasks, and pays for each.
/// </summary>
public sealed class CallingManagerPresenter(CallingManagerView view) : IDisposable
{
    private const string Feature = "calling";

    private IDisposable? _triggers;
    private bool _firstOpen = true;
    /// <summary>
    /// Set by RingIfDue just before its request and read by OnCalling to tell a fixer's row from a
    /// sponsor's, as the request carries only the level.
    /// </summary>
    private CallingLevelData? _foundCallingLevelData;

    private static DataModel Data => DataView.Data;

    private bool MayRing => view.Initialized && ShowerService.CanUnlock(Feature);

    public void Initialize() => InitAsync().Forget();

    public void Dispose() => _triggers?.Dispose();

    /// <summary>The home screen runs this first whenever it is shown, and goes on only when told to.</summary>
    public void OnShowMainMenu()
    {
        // Nothing is published before the catalogue is loaded; InitAsync calls this method itself
        // once it is.
        if (!view.Initialized)
        {
            return;
        }

        RemoveUnDoneTasks();
        // The first showing skips the check, so no sponsor rings then. When a call does ring, the
        // event to continue is held back.
        if (_firstOpen || !CheckAdOfferCallings())
        {
            VeskBus.Publish(MenuEvents.SET_BUTTON_UNLOCKS);
            VeskBus.Publish(MenuEvents.CONTINUE_AFTER_CALLING_CHECK);
        }

        VeskBus.Publish(MenuEvents.SET_CALLING_TXTS);
        _firstOpen = false;
    }

    /// <summary>A fixer's tasks are for one match: what is not done by the home screen never will be.</summary>
    private static void RemoveUnDoneTasks()
    {
        Calls.Waiting.RemoveAll(ShouldRemoveCalling);
        Calls.Accepted.RemoveAll(ShouldRemoveCalling);
    }

    /// <summary>
    /// A fixer's call whose tasks are all done stays, so it can still be claimed.
    /// </summary>
    private static bool ShouldRemoveCalling(CallingDataInside call) => call.IsQuest() && call.HasOpenTask();

    private static void CountLeagueMatches()
    {
        if (GlobalValues.LeagueTotalMatchCount <= 0)
        {
            GlobalValues.LeagueTotalMatchCount =
                VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE).matches.Length;
        }
    }

    private static bool StaySilent()
    {
        VeskBus.Publish(CallingEvents.ON_NOT_CALLING);
        return false;
    }

    private static void GiveReward(CallingDataInside call)
    {
        if (call.IsQuest())
        {
            Data.BribeSuccessCounter++;
            VeskBus.Publish(CallingEvents.ON_BRIBE_SUCCEEDED);
        }

        ButtonExtensions.LastClickPosition = new Vector3(CallingNotiView.PhonePosition, 0);
        Calls.Pay(call);
        Calls.Report("complete", call, isTask: true);
    }

    private async Task InitAsync()
    {
        VeskBus.RegisterRequestHandler<int, bool>(CallingEvents.ON_CALLING, OnCalling);
        VeskBus.RegisterRequestHandler<bool, bool>(CallingEvents.CHECK_QUEST, CheckQuestCallings);
        await view.Init();
        OnShowMainMenu();
        await Wait.Frame();
        VeskBus.Publish<Action>(CallingEvents.ON_ADD_SHOW_MAIN_MENU, OnShowMainMenu);
        // The ??= keeps a single subscription if this runs again; a second one would count each
        // decision twice.
        _triggers ??= VeskBus.Subscribe<CallingEvents.TriggerTask>(OnTriggerTask);
    }

    private bool CheckAdOfferCallings()
    {
        // NextCall wraps the index round, but here an index past the end means silence: with 3
        // entries, index 3 does not ring.
        if (!MayRing || Data.CallingAdIndex >= view.CallingAdData.Length)
        {
            return StaySilent();
        }

        CountLeagueMatches();
        // In a league of 30 matches, level 30 brings no sponsor.
        return Data.CurrentLevelInside != GlobalValues.LeagueTotalMatchCount
            && RingIfDue(Data.CurrentLevel, row => row.type == CallingType.AdOffer);
    }

    private bool CheckQuestCallings(bool atGameStart)
    {
        var isInMatch = VeskContext.IsContextExist(GameContext.Simulation2D);
        if (!MayRing || !isInMatch || Data.CallingQuestIndex >= view.CallingQuestData.Length)
        {
            return StaySilent();
        }

        CountLeagueMatches();
        return RingIfDue(
            GlobalValues.CurrentLevelIndex, row => row.type == CallingType.Quest && row.AtGameEntry == atGameStart);
    }

    private bool RingIfDue(int level, Func<CallingLevelData, bool> fits)
    {
        // Cleared first, because OnCalling fills Active with ??= and would otherwise ring a
        // leftover call.
        Calls.Active = null;
        _foundCallingLevelData = Data.CallingLevels.FirstOrDefault(row => row.lvl == level && fits(row));
        return (_foundCallingLevelData is not null && VeskBus.Request<int, bool>(CallingEvents.ON_CALLING, level))
            || StaySilent();
    }

    private bool OnCalling(int level)
    {
        if (!view.Initialized)
        {
            return false;
        }

        // NextCall stamps the level on a call as its id, so a listed call with this id, or an
        // accepted mark for the level, means that it has rung.
        var hasRung = Calls.Accepted.Concat(Calls.Waiting).Any(call => call.id == level)
            || Data.AcceptedCallings.GetValueOrDefault(NumberKey.Of(level));
        var isQuest = _foundCallingLevelData?.type == CallingType.Quest;
        if (hasRung || (Calls.Active ??= view.NextCall(isQuest, level)) is not { } ringing)
        {
            VeskBus.Publish(MenuEvents.SET_BUTTON_UNLOCKS);
            return false;
        }

        Array.ForEach(ringing.callingQuests, task => task.DoneAmount = 0);
        // Active must be set by now, because CallingFirstPresenter reads it while it is being
        // constructed.
        Popups.Show(GameContext.CallingFirstPopup);
        Calls.Waiting.Add(ringing);
        VeskBus.Publish(MenuEvents.SET_PHONE_CALLING);
        return true;
    }

    private void OnTriggerTask(CallingEvents.TriggerTask trigger)
    {
        if (!view.Initialized)
        {
            return;
        }

        // The trigger names a side, while the tasks hold the team index that NextCall got from the
        // same lookup.
        var club = DecisionScore.TeamIndexOf((Team)trigger.whichTeam);
        // A copy, so that the list may change while a call is being paid without breaking the
        // loop.
        foreach (var call in Calls.Accepted.ToArray())
        {
            var matching = call.callingQuests.Where(task => task.whichTeam == club && task.quest == trigger.TaskType);
            foreach (var task in matching)
            {
                task.DoneAmount += trigger.Amount;
                GiveReward(call);
            }
        }

        VeskBus.Publish(CallingEvents.ON_AFTER_TRIGGER);
    }
}
