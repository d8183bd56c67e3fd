/*
 * Tests the tester menu by tapping its buttons in a windowless game at the home screen, then
 * comparing the saved data, the clipboard, the visible texts and the events sent. Each test marks
 * the game as a tester's and goes through Open, which taps the menu's button and gives the
 * CheatView whose fields lead to the widgets; Fill types into one of them. Much of the state is
 * reached through statics such as App, ResourceManager and VeskBus, so a test sets it up after
 * creating its game. A view belongs to one launch and must be fetched again after Relaunch.
 */
namespace Vesk.Tests;

public class TesterMenuTests
{
    [Fact]
    public void OnlyAListedDeviceSeesTheTabWhichOpensTheMenuAgainAfterClosing()
    {
        using var game = TestGame.AtHome();
        Assert.False(game.CanTap("cheat_open_btn") || game.CanTap("cheat_log_btn"));

        Open(game.AsTester());
        game.Tap("cheat_deviceid_btn");
        Assert.Equal(Outside.Device.Id, App.Clipboard);
        game.Tap("cheat_close_btn");
        Assert.Equal(GameContext.MainMenu, game.Context);
        Assert.True(game.CanTap("cheat_log_btn"));

        Open(game);
        game.Tap("cheat_openconsole_btn");
        Assert.False(game.CanTap("cheat_log_btn"));
        Assert.Contains("SHOW Debug Console", game.VisibleTexts);
    }

    /// <summary>
    /// The password is compared with regard to case, and an empty one in the settings lets nobody
    /// in, not even with an empty entry.
    /// </summary>
    [Theory]
    [InlineData("secret", "secret", true)]
    [InlineData("secret", "Secret", false)]
    [InlineData("", "", false)]
    public void WithoutALoginItTakesTenQuickTapsAndThePassword(string password, string typed, bool getsIn)
    {
        using var game = TestGame.AtHome().AsTester();
        (game.Data.IsCheatPanelLogined, game.Data.TesterDeviceIds) = (false, []);
        GameSettings.Current.CheatPassword = password;
        // Nine taps and a pause of 2.1 must not open the menu, and the pause must also end the
        // count: otherwise the first tap of the second round would be the tenth. After the second
        // nine there is no pause, so the single tap in Open below completes the ten.
        foreach (var pause in (double[])[2.1, 0])
        {
            Enumerable.Range(0, 9).ToList().ForEach(_ => game.Tap("cheat_open_btn"));
            Assert.False(game.Run(pause).IsOpen(GameContext.CheatPanel));
        }

        Fill(game, Open(game).PasswordTxt, typed);
        game.Tap("cheat_login_btn");
        game.Run(0.5);
        // Exactly one of the two must hold: the grants can be reached, or the refusal is shown.
        Assert.Equal((getsIn, !getsIn), (game.CanTap("cheat_gold_btn"), game.Shows("Wrong Password!")));
        // The login form and the menu behind it have separate close buttons, so the one to tap
        // depends on whether the login worked.
        game.Tap(getsIn ? "cheat_close_btn" : "cheat_loginclose_btn");
        Assert.False(game.IsOpen(GameContext.CheatPanel));
    }

    /// <summary>
    /// The save starts with 50 gold. Adding 100 gives 150, while taking 70 stops at 0 and not at
    /// -20; both empty the field. The refused 1.5 changes nothing and stays in the field to be
    /// corrected.
    /// </summary>
    [Theory]
    [InlineData("100", 150, "")]
    [InlineData("-70", 0, "")]
    [InlineData("1.5", 50, "1.5")]
    public void AGrantTakesOnlyWholeNumbers(string typed, int gold, string left)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 50).AsTester();
        var amount = Open(game).Gold.Amount;
        Fill(game, amount, typed);
        game.Tap("cheat_gold_btn");
        Assert.Equal((gold, left), (game.Data.GoldCount, amount.Text));
    }

    /// <summary>
    /// The balance is read afresh before each grant, so what earlier grants or the running game
    /// have added does not count.
    /// </summary>
    [Fact]
    public void EachGrantFillsItsOwnBalance()
    {
        using var game = TestGame.AtHome().AsTester();
        var view = Open(game);
        foreach (var (grant, button, type) in ((CheatGrant, string, ResourceType)[])[
            (view.Energy, "cheat_energy_btn", ResourceType.Energy),
            (view.Booster, "cheat_drink_btn", ResourceType.Booster),
            (view.Whistle, "cheat_whistle_btn", ResourceType.Whistle),
            (view.Ticket, "cheat_ticket_btn", ResourceType.Ticket)])
        {
            // Only one: more whistles would be spent at once on a step of the season pass.
            var before = ResourceManager.Get(type);
            Fill(game, grant.Amount, "1");
            game.Tap(button);
            Assert.Equal(before + 1, ResourceManager.Get(type));
        }
    }

    [Fact]
    public void EachIdentifierIsFilledAndCopied()
    {
        using var game = TestGame.AtHome().AsTester();
        var view = Open(game);

        // The push token comes while the menu is open, as soon as notifications are allowed.
        PerRun<LocalNotifications>.Value.SetPermission(NotificationPermission.NotDetermined);
        game.Tap("cheat_requestnoti_btn");
        game.Tap("notification_allow_btn");
        game.Run(1);
        CopyLine[] lines = [view.UserId, view.RemoteToken, view.InstallationId, view.MessagingToken];
        foreach (var line in lines)
        {
            game.Tap(line.CopyBtn.Id!);
            // Checked before the clipboard, since an empty line and an empty clipboard would also
            // be equal.
            Assert.NotEmpty(line.Text);
            Assert.Equal(line.Text, App.Clipboard);
        }

        // Two lines wired to the same identifier would pass the loop, and are caught here.
        Assert.Distinct(lines.Select(line => line.Text));
    }

    [Fact]
    public void TheSwitchesAreKeptInTheRecord()
    {
        using var game = TestGame.AtHome().AsTester();
        // Remembers the starting values, so that the test expects the opposite of each whatever
        // the defaults are.
        var (sandbox, bypass, log) = (game.Data.IsSandboxForAppsflyer, game.Data.ByPassNoti, game.Data.CanLogNoti);
        var view = Open(game);
        game.Tap("cheat_attrequest_btn");
        game.Tap("cheat_sandbox_btn");
        game.Tap(view.ByPassNoti.Toogle);
        game.Tap(view.CanLogNoti.Toogle);

        // The relaunch reads the record from the save, and its new view replaces the old one,
        // whose switches would only show what was tapped.
        view = Open(game.Relaunch().Settle());
        Assert.Equal($"Appsflyer Sandbox: {!sandbox}", view.AppsflyerSandbox.MyBtn.Label.Text);
        Assert.Equal((!bypass, !log), (view.ByPassNoti.Toogle.IsOn, view.CanLogNoti.Toogle.IsOn));
    }

    /// <summary>
    /// Neighbouring samples expect different lines, penalty, free kick, penalty, so one that stays
    /// on the screen cannot pass for the next.
    /// </summary>
    [Fact]
    public void EachObserverSampleReplacesTheOneBefore()
    {
        using var game = TestGame.AtHome().AsTester();
        game.KickOff();
        Open(game);
        foreach (var (sample, line) in ((string, string)[])[
            ("perfectobserver", "PENALTY"), ("good", "FREE KICK"), ("notbad", "PENALTY")])
        {
            game.Tap($"cheat_{sample}_btn");
            Assert.True(game.Run(1).Shows(line), sample);
        }
    }

    /// <summary>
    /// The shoot-out is entered while the faked result is still open over the home screen. The gym
    /// tab stands for the navigation: it must be out of reach during the shoot-out and come back
    /// once the result has been left.
    /// </summary>
    [Fact]
    public void AShootOutAfterAFakeResultAtHomeHasTheScreenToItself()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3)).AsTester();
        Open(game);
        game.Tap("cheat_showsuccess_btn");
        game.WaitFor(GameContext.Success);
        game.Run(2).EnterShootOut();
        Assert.False(game.CanTap("navigation_gym_btn"));

        game.Tap("penalty_exit_btn");
        game.Tap("penalty_leave_btn");
        game.Tap("success_next_btn", patience: 10);
        Assert.True(game.Settle().CanTap("navigation_gym_btn"));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void EveryLineOfThePopupListOpensItsPopupOrIsRefusedWithAWarning()
    {
        var popups = VeskContext.ContextNames.Where(context => context.Value.Layer > 0).ToList();
        // Pins the number of contexts above layer 0, so adding or removing a popup means changing
        // it here.
        Assert.Equal(78, popups.Count);
        using var game = TestGame.AtHome(Saves.AfterMatches(3)).AsTester();
        // Leaves out the menu itself, from which the others are opened.
        foreach (var (popup, (name, _)) in popups.Where(context => context.Key != GameContext.CheatPanel))
        {
            Open(game);
            game.Tap("cheat_openpopup_btn");
            game.Tap($"cheat_popupshow_{name}_btn");
            // The warning names the popup, so one logged for an earlier popup cannot excuse a
            // later one.
            Assert.True(game.Run(1).IsOpen(popup) || game.HasLogged($"Popup of type {popup} is not registered."), name);
            // Without this the popup could cover the button that Open taps on the next round.
            Popups.Hide(popup);
            game.Run(0.5).Settle();
        }
    }

    [Fact]
    public void AJumpIsCheckedFirstAndLeadsToAMatchThatCanBePlayed()
    {
        using var game = TestGame.AtHome().AsTester();
        var view = Open(game);
        // In turn: a league that is no number, a league out of range, a match below zero and a
        // match beyond the end. Each must leave the player at league 0, match 0.
        foreach (var (league, match) in ((string, string)[])[("x", ""), ("99", "0"), ("1", "-1"), ("1", "99")])
        {
            (view.League.Field.Text, view.Match.Field.Text) = (league, match);
            game.Tap("cheat_gotomatch_btn");
            Assert.Equal((0, 0), (game.Data.CurrentLeague, game.Data.CurrentLevelInside));
        }

        Assert.True(game.HasLogged("Cheat hata: "));
        // Worked out before the jump, while the current league is still the one with index 0. The
        // league field keeps the "1" of the last refused pair, so the goal is match 2 of the next
        // league: if the first had 10 matches, that is level 12, with three stars a level, 36.
        var level = Leagues.Current.matches.Length + 2;
        view.Match.Field.Text = "2";
        game.Tap("cheat_gotomatch_btn");
        Assert.Equal((level, 3 * level), (game.Data.CurrentLevel, ResourceManager.Star));
        game.Settle().KickOff();
        Assert.Equal(level, GlobalValues.CurrentLevelIndex);
    }

    /// <summary>
    /// Either button moves the player on by one level. At home the faked match also counts as an
    /// attempt; inside a match the attempts are read after the kick-off, and the result must add no
    /// further one.
    /// </summary>
    [Theory]
    [InlineData("cheat_showsuccess_btn", false, 1)]
    [InlineData("cheat_showunsuccess_btn", false, 1)]
    [InlineData("cheat_showsuccess_btn", true, 0)]
    public void AFakeResultIsSettledLikeARealOne(string button, bool isInMatch, int addedAttempts)
    {
        using var game = TestGame.AtHome().AsTester();
        if (isInMatch)
        {
            game.KickOff();
            Open(game);
            game.Tap("cheat_bad_btn");
            Assert.True(game.Run(1).Shows("PENALTY"));
        }
        else
        {
            Open(game);
        }

        var (level, attempts) = (game.Data.CurrentLevel, game.Data.TotalLevelAttempt);
        game.Tap(button);
        game.WaitFor(GameContext.Success);
        Assert.True(game.Run(2).Shows("Handball Check"));
        game.Tap("success_next_btn", patience: 10);
        Assert.Equal((level + 1, attempts + addedAttempts), (game.Data.CurrentLevel, game.Data.TotalLevelAttempt));
    }

    /// <summary>
    /// Collects the scores from the bus and compares them, in order and number, with the results in
    /// the journal. A score of 2 to 1 must be reported as team_a_won and 1 to 1 as a draw,
    /// whichever button made it.
    /// </summary>
    [Fact]
    public void AFakeResultReportsTheWinnerOfTheScoreItMakes()
    {
        using var game = TestGame.AtHome().AsTester();
        var scores = new List<int[]>();
        VeskBus.Subscribe<LevelEvents.OnLevelEnd>(end => scores.Add(end.TeamScores));
        for (var match = 0; match < 6; match++)
        {
            Open(game);
            game.Tap(match % 2 == 0 ? "cheat_showsuccess_btn" : "cheat_showunsuccess_btn");
            game.WaitFor(GameContext.Success);
            game.Tap("success_next_btn", patience: 10);
            game.Settle();
        }

        Assert.Equal(
            scores.Select(score => score[0].CompareTo(score[1]) switch
            {
                > 0 => "team_a_won",
                < 0 => "team_b_won",
                _ => "draw",
            }),
            Journal.Named("LevelEnd").Select(report => $"{report["match_result"]}"));
    }

    [Fact]
    public void AFavouritePopupComesFirstAfterARelaunchAndOpens()
    {
        using var game = TestGame.AtHome().AsTester();
        var name = VeskContext.ContextNames[GameContext.DailyLoginPopup].Name;
        Open(game);
        game.Tap("cheat_openpopup_btn");
        game.Tap($"cheat_popupcheck_{name}_btn");
        game.Tap("cheat_close_btn");
        Assert.True(game.Run(Button.SettleTime).CanTap("cheat_openpopup_btn"));

        // The tick has to survive in the save, since the relaunched game builds its list anew.
        Open(game.Relaunch().Settle());
        var list = game.Find<CheatPopupList>().Content;
        game.Tap("cheat_openpopup_btn");
        // Find gives the first label in the list, so this checks that the favourite stands at the
        // top.
        Assert.Equal("Daily Login Popup", list.Find<Label>()!.Text);
        game.Tap($"cheat_popupshow_{name}_btn");
        Assert.Equal(GameContext.DailyLoginPopup, game.Run(1).Context);
    }

    [Theory]
    [InlineData("cheat_showgametut_btn")]
    [InlineData("cheat_showgymtut_btn")]
    [InlineData("cheat_showleague_btn")]
    [InlineData("cheat_showjourney_btn")]
    [InlineData("cheat_resetjourney_btn")]
    [InlineData("cheat_opendebugger_btn")]
    [InlineData("cheat_noads_btn")]
    public void TheFeatureBehindAButtonAnswersOnTheScreen(string button)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3)).AsTester();
        var before = game.VisibleTexts;
        Open(game);
        // Takes in the texts of the home screen and of the open menu, so that only a text which
        // neither had shown counts as the answer.
        before = [.. before, .. game.VisibleTexts];
        game.Tap(button);
        Assert.NotEmpty(game.Run(1).VisibleTexts.Except(before));
    }

    /// <summary>
    /// The one button works both ways: it buys the pass, which needs a confirmation, and when the
    /// pass is owned takes it back at once. The second purchase shows that a pass taken back can be
    /// bought again.
    /// </summary>
    [Fact]
    public void ThePlayPassIsBoughtListedAndTakenBack()
    {
        using var game = TestGame.AtHome().AsTester();
        game.Buy(ProductIds.GoldPack1);
        // The gold pack bought just before must not fill the list of orders, which still shows its
        // empty state.
        Assert.True(Open(game).EmptyReference.Active);
        game.Tap("cheat_playpass_btn");
        game.ConfirmPurchase();
        Assert.True(game.Data.IsSubPlayPass_Sold);
        game.Tap($"cheat_orderid_{ProductIds.PlayPass}_btn", patience: 10);
        Assert.Equal(game.Data.PurchasedOrders[ProductIds.PlayPass], App.Clipboard);

        game.Tap("cheat_playpass_btn");
        Assert.False(game.Data.IsSubPlayPass_Sold);
        game.Tap("cheat_playpass_btn");
        game.ConfirmPurchase();
        Assert.True(game.Data.IsSubPlayPass_Sold);
    }

    [Fact]
    public void NotificationsAskForPermissionAndAreThenPlanned()
    {
        using var game = TestGame.AtHome().AsTester();
        // Both the system's permission and the saved flag are reset, so that the first send has to
        // ask.
        PerRun<LocalNotifications>.Value.SetPermission(NotificationPermission.NotDetermined);
        game.Data.NotiPermission = false;
        Open(game);
        game.Tap("cheat_notisend_btn");
        game.Tap("notification_allow_btn");
        game.Tap("cheat_shownoti_btn");
        // Single fails unless exactly one notification is planned, so neither the question nor the
        // first tap may have planned another.
        Assert.Equal("ornek title", Assert.Single(Outside.Notifications.Scheduled).Title);
        game.Tap("cheat_notibypass_btn");
        Assert.Contains(Outside.Notifications.Scheduled, notice => notice.Title != "ornek title");
        game.Tap("cheat_requestnoti_btn");
        // Asking for permission again clears all that was planned.
        Assert.Empty(Outside.Notifications.Scheduled);
    }

    [Fact]
    public void TheChosenTriggerIsTheOneSent()
    {
        using var game = TestGame.AtHome().AsTester();
        var sent = new List<NotificationTrigger>();
        VeskBus.Subscribe<NotificationTrigger>(LocalNotiEvents.SEND_NOTIFICATION_BYPASS, sent.Add);
        var list = Open(game).NewNotiList.DropDown;
        Assert.Equal(21, list.Options.Count);
        game.Tap(list);
        game.Tap("dropdown_option_20");
        game.Tap("cheat_notibypass_btn");
        // Options count from 0, so option 20 is the last of the 21 and must send the last trigger
        // of the enum. Exactly one may be sent.
        Assert.Equal([Enum.GetValues<NotificationTrigger>()[^1]], sent);
    }

    /// <summary>
    /// The gold of 7777 marks the old record, so that its return would be noticed, both after the
    /// restart and after a later relaunch. The chosen language is carried over to the new record,
    /// and a purchase must work on it.
    /// </summary>
    [Fact]
    public void DeletingWaitsForASlowServiceAndRestartsOnceWithANewRecord()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 7777).AsTester();
        var restarts = 0;
        VeskBus.Subscribe<LoadEvents.OnRestart>(_ => restarts++);
        // The account service answers late, and the long run below leaves time for the answer and
        // for any second restart to show.
        ServiceFaults.Set("accounts", Fault.Late(2));
        game.Data.LocalLanguage = (int)VeskLanguages.German;
        Open(game);
        game.Tap("cheat_cloudremove_btn");
        game.Run(20);

        Assert.Equal((1, (int)VeskLanguages.German), (restarts, game.Data.Language));
        Assert.False(game.IsOpen(GameContext.CheatPanel));
        Assert.NotEqual(7777, game.Data.GoldCount);
        var gold = game.Data.GoldCount;
        game.Buy(ProductIds.GoldPack1);
        Assert.Equal(gold + 50, game.Data.GoldCount);
        Assert.NotEqual(7777, game.Relaunch().Data.GoldCount);
    }

    /// <summary>
    /// Taps once and lets the menu open before looking for its view. For a listed tester one tap is
    /// enough; without a login this is only one of the ten that are needed.
    /// </summary>
    private static CheatView Open(TestGame game)
    {
        game.Tap("cheat_open_btn");
        return game.Run(0.5).Find<CheatView>();
    }

    private static void Fill(TestGame game, TextField field, string text)
    {
        // The tap gives the field the focus, without which the typed text would not reach it.
        game.Tap(field);
        game.Type(text);
    }
}
