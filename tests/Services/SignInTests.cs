/*
 * Checks signing in by device, linking an account, switching to another one and deleting it, with
 * the account services simulated and made to fail through ServiceFaults. Linking goes through the
 * screens: OpenPicker opens the login popup and its account picker, and Link also takes the first
 * account and waits. Whether that links or switches depends on whether the account already belongs
 * to another player, which NewPlayerWhoHasAnAccount arranges. The outcome is read from the game's
 * data, the signed-in user and the log.
 */
namespace Vesk.Tests;

public sealed class SignInTests
{
    [Fact]
    public void TheDeviceSignsInByItselfAndNoTokenIsLogged()
    {
        using var game = new TestGame();
        // Written before the start, because the device signs in while the game starts.
        DataFiles.Write(GameSettings.FileName, """{ "DeviceId": "test-device" }""");
        var id = game.Start().Data.Id;

        Assert.Equal("F7UQ3HBTVWC2DHGQ", UIDGenerator.GenerateConsistentUID("test-device", 16));
        Assert.Equal(("DeviceID", "User" + id[..4]), (Prefs.GetString("FirebaseAuthType"), game.Data.Name));
        Assert.False(game.HasLogged("F7UQ3HBTVWC2DHGQ"));

        // The stored sign-in type is gone after this, so the same id can only come back if the
        // device is recognized again.
        Prefs.DeleteAll();
        Assert.Equal(id, game.Relaunch().Data.Id);
    }

    [Fact]
    public void LinkingPaysOnce()
    {
        using var game = TestGame.AtHome();
        Link(game);

        // The reward for linking is 350, on top of the 250 a new game starts with.
        Assert.Equal((600, "robin@players.example"), (game.Data.GoldCount, game.Data.Email));
        Assert.False(game.HasLogged("robin@"));
        // The method is reported as the text "null". A JSON null would be read as a null reference
        // and fail here.
        Assert.Equal("null", (string?)Assert.Single(Journal.Named("ClaimRewards"))["claim_method"]);

        Prefs.DeleteAll();
        // Still 600, so the link is known from the saved progress and is not paid again once the
        // preferences are gone.
        Assert.Equal(600, game.Relaunch(killed: true).Data.GoldCount);
        Assert.True(game.Data.GetGoogleIsLinked());
    }

    [Theory]
    [InlineData("left open")]
    [InlineData("account_picker_close_btn")]
    [InlineData("account_picker_0_btn")]
    public void AFailedLinkChangesNothing(string answer)
    {
        using var game = TestGame.AtHome();
        ServiceFaults.Set("accounts.link", Fault.Fail);
        OpenPicker(game);
        // "left open" is no button id, so in that case nothing is tapped and the picker stays up.
        if (answer.EndsWith("_btn", StringComparison.Ordinal))
        {
            game.Tap(answer);
        }

        // The long limit is for the picker that nobody answers: the failure has to come without a
        // tap.
        game.RunUntil(() => game.Shows("Google Sign-In Failed"), 32);

        Assert.Equal((250, game.Data.Id), (game.Data.GoldCount, FirebaseAuthenticator.User?.UserId));
        // The login button must work again, so that the player can retry.
        Assert.True(game.Run(4).CanTap("login_google_btn"));
    }

    [Fact]
    public void SwitchingLoadsTheOtherAccountsProgressThoughThisSaveIsNewer()
    {
        using var game = NewPlayerWhoHasAnAccount(out var accountId);
        // Shown before the switch, to check that a counter already on the screen follows the new
        // account's gold.
        var counter = game.Show(new LiveCounter(ResourceType.Gold) { IgnoresPointer = true });
        Link(game);

        // 5350 is the 5000 saved in the helper plus the 350 for its first link. The switch itself
        // pays nothing.
        Assert.Equal((accountId, 5350, "5350"), (game.Data.Id, game.Data.GoldCount, counter.Amount.Text));
        // Also reads the stored copy, which the newer save of the player who was left must not
        // have overwritten.
        Assert.Equal(5350, game.Await(new FirestoreUserDataService().FetchUserData(accountId))!.GoldCount);
        Assert.Equal(accountId, game.Relaunch().Data.Id);
    }

    [Fact]
    public void ASwitchBringsTheAccountsClubAndLeavesTheOldCountdownsBehind()
    {
        using var game = NewPlayerWhoHasAnAccount(out _, Saves.AfterMatches(20));
        ResourceManager.Energy = 0;
        Link(game.Run(1));
        string[] Clubs() => [.. Leagues.Current.teams.Select(club => club.teamName)];
        // Read right after the switch and compared with a fresh launch below, so the switch must
        // already have brought in the clubs that a launch loads.
        var clubs = Clubs();

        Assert.False(game.Resolve<CountdownService>().countdowns["energy_countdown"].IsPlaying);
        game.Relaunch();
        Assert.Equal(Clubs(), clubs);
    }

    /// <summary>
    /// The switch breaks at two different points: at the sign-in itself, and when the other
    /// account's progress is fetched. In both cases the user who is signed in at the end must be
    /// the old one.
    /// </summary>
    [Theory]
    [InlineData("accounts.signInWithCredential")]
    [InlineData("documents.get")]
    public void AFailedSwitchLeavesThePlayerAsTheyWere(string failing)
    {
        using var game = NewPlayerWhoHasAnAccount(out _);
        var id = game.Data.Id;
        ServiceFaults.Set(failing, Fault.Fail);
        Link(game);

        Assert.Equal((id, id, 250), (game.Data.Id, FirebaseAuthenticator.User?.UserId, game.Data.GoldCount));
        Assert.Equal(
            (false, AuthTypes.DeviceID), (game.Data.GetGoogleIsLinked(), FirebaseAuthenticator.PreviousAuthType));
    }

    /// <summary>
    /// The first account is the linked one, so confirming with it deletes the account and gives a
    /// new id. Confirming with the second deletes nothing and the id stays, but gold is back from
    /// 600 to 250 in both cases.
    /// </summary>
    [Theory]
    [InlineData("account_picker_0_btn", true)]
    [InlineData("account_picker_1_btn", false)]
    public void DeletingStartsAfreshAndRemovesOnlyThePlayersOwnAccount(string confirmedAs, bool isDeleted)
    {
        using var game = TestGame.AtHome();
        Link(game);
        var id = game.Data.Id;
        game.Settle().Open(GameContext.LoginPopup);
        game.Tap("login_delete_btn");
        game.Run(1).Tap(game.Shown<KitButton>().Single(button => button.Label.Text == "Delete"));
        game.Tap(confirmedAs);
        game.RunUntil(() => game.Shows("Google Sign-Out Successful"));

        Assert.Equal((250, true), (game.Data.GoldCount, game.Resolve<IDataService>().IsDataReady));
        Assert.Equal((isDeleted, isDeleted), (game.HasLogged("Account deleted"), game.Data.Id != id));
    }

    [Fact]
    public void ThePopupIsAnsweredAfterAFailedStart()
    {
        using var game = TestGame.AtHome();
        // Signed out without a new login and with web requests failing, the next start has no user
        // to go on with.
        FirebaseAuthenticator.SignOut(reLogin: false);
        game.Close().Expect("The sign-in failed.");
        ServiceFaults.Set("web.post", Fault.Fail);
        game.Start().Settle();
        OpenPicker(game);

        // Only two seconds are allowed, so the popup has to report the failure at once and not
        // wait for the picker's time to run out.
        game.RunUntil(() => game.Shows("Google Sign-In Failed"), 2);
    }

    private static TestGame NewPlayerWhoHasAnAccount(out string accountId, Action<DataModel>? progress = null)
    {
        // The gold is set last, so it wins over the given progress. A null progress adds nothing.
        var game = TestGame.AtHome(progress + (save => save.GoldCount = 5000));
        Link(game);
        accountId = game.Data.Id;

        // The same device signs in as somebody new, because its identity has left the old account.
        game.Close(away: TimeSpan.FromHours(1));
        var accounts = DataFiles.Read("services/accounts.json")!;
        // The service files are edited while the game is closed, so that the next start reads the
        // changed account. Save and preferences go too, or the device would carry on as the old
        // player.
        DataFiles.Write("services/accounts.json", accounts.Replace("\"custom\"", "\"gone\""));
        DataFiles.Delete(DataService.FileName);
        Prefs.DeleteAll();
        return game.Start().Relaunch(Saves.Experienced).Settle();
    }

    private static void OpenPicker(TestGame game)
    {
        game.Open(GameContext.LoginPopup);
        game.Tap("login_google_btn");
    }

    /// <summary>
    /// Does not check the outcome, so tests that expect a failure can use it as well.
    /// </summary>
    private static void Link(TestGame game)
    {
        OpenPicker(game);
        game.Tap("account_picker_0_btn");
        game.Run(3);
    }
}
