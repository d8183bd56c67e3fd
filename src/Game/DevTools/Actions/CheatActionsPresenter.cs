/*
 * Connects the testers' menu to the game through one table, which pairs each button with a name
 * and an action. Start walks that table once, then fills the trigger list and binds the two
 * notification switches. The actions change the shared record in DataView.Data, publish events on
 * VeskBus, or hand over to CareerJump, ObserverSamples and NotificationCheats. Fake results take a
 * longer way: they go out as events, which CheatOpenButton answers with a FakeMatch. ShowStates
 * redraws the labels that depend on the record, at the start and after each click.
 */
using System.Globalization;

namespace Vesk.Game.Component.Cheat;

/// <summary>What each control of the testers' menu does to the game.</summary>
public sealed class CheatActionsPresenter(CheatView view, LoginService loginService, IDataService dataService)
    : IStartable
{
    /// <summary>
    /// Looked up on each use and not kept in a field, because the record can be replaced while the
    /// menu lives.
    /// </summary>
    private static DataModel Data => DataView.Data;

    /// <summary>
    /// The position in the list is cast straight to the enum, so this holds only while the enum's
    /// values run 0, 1, 2 and on without gaps. The third option has index 2 and gives the trigger
    /// whose value is 2.
    /// </summary>
    private NotificationTrigger CurrentNewNotiTrigger => (NotificationTrigger)view.NewNotiList.DropDown.Value;

    public void Start()
    {
        foreach (var (button, name, action) in Actions())
        {
            // The two delegates are joined, so ShowStates runs after the action and reads what it
            // changed. Joining also accepts a null action, in which case a click just redraws the
            // labels. An action that starts a task does not hold the redraw back until the task
            // ends.
            button.AddObservableClickEvent(action + ShowStates, name);
        }

        // GetNames answers in ascending order of value, the order that CurrentNewNotiTrigger
        // counts on.
        view.NewNotiList.DropDown.Options =
            [.. Enum.GetNames<NotificationTrigger>().Select(name => new Dropdown.Option(name))];
        // The switches take the saved values before their handlers are attached, so showing the
        // state does not write it back.
        view.ByPassNoti.Toogle.SetSilently(Data.ByPassNoti);
        view.CanLogNoti.Toogle.SetSilently(Data.CanLogNoti);
        view.ByPassNoti.Toogle.AddObservableToogleEvent(isOn => Data.ByPassNoti = isOn);
        view.CanLogNoti.Toogle.AddObservableToogleEvent(isOn => Data.CanLogNoti = isOn);
        ShowStates();
    }

    /// <summary>
    /// Parses a whole number with an optional sign, so "-5" passes -5 on to the balance. Text that
    /// does not parse, such as "" or "1.5", changes nothing and stays in the field to be corrected.
    /// </summary>
    private static void Grant(TextField amount, ResourceType type)
    {
        if (int.TryParse(amount.Text, CultureInfo.InvariantCulture, out var number))
        {
            ResourceManager.Add(type, number);
            // Emptied after a grant, so a second click does not add the same amount again.
            amount.SetSilently("");
        }
    }

    private static void ShowFakeResult(string key)
    {
        // Outside a match nothing has counted the attempt yet, so it is counted and announced
        // here. Inside one, this whole step is skipped.
        if (!VeskContext.IsContextExist(GameContext.Simulation2D))
        {
            Data.TotalLevelAttempt++;
            VeskBus.Publish(PropertyEvents.On_LEVEL_ATTEMPT_CHANGE);

            // A real match has put the home screen and its bar away by now, and what follows counts on that.
            Prompts.HideHome();
        }

        if (key == CheatEvents.SHOW_SUCCESS)
        {
            Sounds.Stop(WhichSound.D2Background);
        }

        // Goes out last, because the subscriber ends the match at once from the state prepared
        // above.
        VeskBus.Publish(key);
    }

    private static void ShowJourney()
    {
        VeskBus.Publish(PUJourneyEvents.ShowForcedJourneyPopup);
        CheatPresenter.Close();
    }

    private static void ResetJourney()
    {
        VeskBus.Publish(PUJourneyEvents.ResetJourneyProgress);
        Toasts.Show("Journey Resetted");
    }

    /// <summary>
    /// The flag is flipped first and the event chosen from its new value: false becomes true, and
    /// SHOW_DEBUG_CONSOLE goes out. The flag stays in the record, where CheatOpenButton reads it at
    /// its start to bring the console back.
    /// </summary>
    private static void ToggleConsole()
    {
        Data.IsCheatDebugConsoleOpen = !Data.IsCheatDebugConsoleOpen;
        VeskBus.Publish(Data.IsCheatDebugConsoleOpen ? CheatEvents.SHOW_DEBUG_CONSOLE : CheatEvents.HIDE_DEBUG_CONSOLE);
    }

    /// <summary>
    /// Changes the flag alone. The toast tells the tester in Turkish to restart the game.
    /// </summary>
    private static void ToggleSandbox()
    {
        Data.IsSandboxForAppsflyer = !Data.IsSandboxForAppsflyer;
        Toasts.Show("<color=red>OYUNU BAŞTAN BAŞLATMALISIN!</color>");
    }

    private static void RemoveAds()
    {
        Data.AddAdActive(ProductIds.RemoveAds);
        VeskBus.Publish(IAPEvents.ON_NOADS_PURCHASED);
        Data.Products[ProductIds.RemoveAds] = true;
        Toasts.Show("Removed ADS!");
    }

    /// <summary>
    /// One button for both directions. Without a pass it starts a purchase and returns; with one it
    /// rewrites the order and product entries first, so that the two events that follow meet a
    /// record already changed.
    /// </summary>
    private static void OnPlayPassClicked()
    {
        var pass = ProductList.Get(ProductIds.PlayPass);
        if (!Data.IsSubPlayPass_Sold)
        {
            VeskBus.Publish(IAPEvents.BUY, pass);
            return;
        }

        Data.iAPOrderStatus[ProductIds.PlayPass] = (int)OrderStatus.Confirmed;
        Data.Products[ProductIds.PlayPass] = false;
        VeskBus.Publish(new IAPEvents.OnTakeBackCachedReward(ProductIds.PlayPass, pass));
        VeskBus.Publish(IAPEvents.UPDATE_IAP_BUTTON_UI);
    }

    /// <summary>
    /// Called once, from Start. The lambdas read amounts and the chosen trigger at the click, so
    /// they see what the tester has typed or picked by then.
    /// </summary>
    private (Button Button, string Name, Action? Action)[] Actions() =>
    [
        (view.Gold.AddBtn, "cheat_gold_btn", () => Grant(view.Gold.Amount, ResourceType.Gold)),
        (view.Energy.AddBtn, "cheat_energy_btn", () => Grant(view.Energy.Amount, ResourceType.Energy)),
        (view.Booster.AddBtn, "cheat_drink_btn", () => Grant(view.Booster.Amount, ResourceType.Booster)),
        (view.Whistle.AddBtn, "cheat_whistle_btn", () => Grant(view.Whistle.Amount, ResourceType.Whistle)),
        (view.Ticket.AddBtn, "cheat_ticket_btn", () => Grant(view.Ticket.Amount, ResourceType.Ticket)),
        (view.GotoBtn, "cheat_gotomatch_btn", OnGotoMatch),
        (view.ShowSuccessBtn, "cheat_showsuccess_btn", () => ShowFakeResult(CheatEvents.SHOW_SUCCESS)),
        (view.ShowUnSuccessBtn, "cheat_showunsuccess_btn", () => ShowFakeResult(CheatEvents.SHOW_FAIL)),
        (view.OpenDebugConsole, "cheat_openconsole_btn", ToggleConsole),
        (view.ShowGameTutBtn, "cheat_showgametut_btn", () => Prompts.Point(TutorialName.GameTutorialFull)),
        (view.ShowGymTutBtn, "cheat_showgymtut_btn", () => Prompts.Point(TutorialName.GymTutorialFull)),
        (view.ShowLeagueTutBtn, "cheat_showleague_btn", () => Prompts.Point(TutorialName.LeagueTutorialFull)),
        (view.PerfectObserverBtn, "cheat_perfectobserver_btn", ObserverSamples.ShowPerfect),
        (view.GoodObserverBtn, "cheat_good_btn", ObserverSamples.ShowGood),
        (view.NotBadObserverBtn, "cheat_notbad_btn", ObserverSamples.ShowNotBad),
        (view.BadObserverBtn, "cheat_bad_btn", ObserverSamples.ShowBad),
        (view.ShowJourneyPopup, "cheat_showjourney_btn", ShowJourney),
        (view.ResetJourneyProgress, "cheat_resetjourney_btn", ResetJourney),
        (view.RemoveAdsBtn, "cheat_noads_btn", RemoveAds),
        (view.PlayPassBtn, "cheat_playpass_btn", OnPlayPassClicked),
        (view.OpenDebuggerBtn, "cheat_opendebugger_btn", () => VeskBus.Publish(AdEvents.SHOW_DEBUGGER)),
        (view.AttRequestButton, "cheat_attrequest_btn", null),
        (view.AppsflyerSandbox.MyBtn, "cheat_sandbox_btn", ToggleSandbox),
        (view.NewNotiSend, "cheat_notisend_btn", () => NotificationCheats.Force(CurrentNewNotiTrigger)),
        (view.NewNotiBypass, "cheat_notibypass_btn", () => NotificationCheats.Bypass(CurrentNewNotiTrigger)),
        (view.ShowNotiBtn, "cheat_shownoti_btn", () => NotificationCheats.SendSample().Forget()),
        (view.RequestNotiBtn, "cheat_requestnoti_btn", NotificationCheats.RequestPermission),
        (view.CloudRemoveDataBtn, "cheat_cloudremove_btn", OnCloudRemoveClicked),
    ];

    /// <summary>
    /// The console label names what the next click will do, while the other two name the present
    /// state.
    /// </summary>
    private void ShowStates()
    {
        view.OpenDebugConsole.Label.Text = $"{(Data.IsCheatDebugConsoleOpen ? "HIDE" : "SHOW")} Debug Console";
        view.PlayPassBtn.Label.Text = $"Play Pass: {(Data.IsSubPlayPass_Sold ? "Active" : "Passive")}";
        view.AppsflyerSandbox.MyBtn.Label.Text = $"Appsflyer Sandbox: {Data.IsSandboxForAppsflyer}";
    }

    /// <summary>
    /// A refused jump leaves the menu open with both texts in place, so the tester can correct
    /// them.
    /// </summary>
    private void OnGotoMatch()
    {
        if (CareerJump.TryJump(view.League.Field.Text, view.Match.Field.Text))
        {
            CheatPresenter.Close();
            Prompts.ShowHome();
        }
    }

    /// <summary>The restart waits for the deletion, or it would load the old save again.</summary>
    private void OnCloudRemoveClicked()
    {
        VeskBus.Publish(FirestoreEvents.SHOW_LOADING_PANEL);
        dataService.IsDataReady = false;
        loginService.DeleteAccount(() =>
        {
            // The language is read from the record when the deletion calls back, and is handed
            // over to the signed-out start.
            loginService.RestartSignedOut(Data.LocalLanguage);
            CheatPresenter.Close();
        });
    }
}
