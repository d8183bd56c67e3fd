/*
 * Drives a running game through popup requests, taps and the Escape key, then checks the current
 * context and which popups are on the stage. The tests start from Launch, which registers First
 * and Second with a plain view. Asking for a popup only starts its load, and a second one waits
 * its turn, so calls made before game.Run act on popups still loading or waiting. Popups close by
 * Popups.Hide, by their close button or by Escape, and the next one waiting then takes over.
 */
namespace Vesk.Tests;

public class PopupTests
{
    private const GameContext First = GameContext.IAPGoldPack1Popup;
    private const GameContext Second = GameContext.IAPGoldPack3Popup;

    [Fact]
    public void PopupsOfOneLevelTakeTurnsPastDuplicatesAndAMessageBoxDoesNotWait()
    {
        using var game = Launch();
        List<MessageBoxResponse> answers = [];

        // First is asked for twice but queued once: closing it below leads to Second, not to First
        // again. The message box joins the active contexts above First while Second still waits.
        Array.ForEach([First, First, Second], Popups.Show);
        MessageBoxService.ShowMessageBox(new MessageBoxData { message = "Really?" }, answers.Add);
        game.Run(0.5);
        Assert.Equal([GameContext.MainMenu, First, GameContext.MessageBox], VeskContext.ActiveGameContexts.Values);
        Assert.True(game.Shows("Really?"));

        game.Tap("message_box_message_confirm");
        game.Tap("popup_iapgoldpack1popup_close_btn");
        Assert.Equal(Second, game.Context);
        Assert.Equal([MessageBoxResponse.Done], answers);
    }

    /// <summary>
    /// No frame runs between Show and Hide, so the first row cancels the popup that is loading and
    /// the second row the one waiting behind it.
    /// </summary>
    [Theory]
    [InlineData(First, Second)]
    [InlineData(Second, First)]
    public void HidingAPopupThatIsLoadingOrWaitingCancelsIt(GameContext hidden, GameContext left)
    {
        using var game = Launch();
        Popups.Show(First);
        Popups.Show(Second);

        Popups.Hide(hidden);
        game.Run(0.5);
        Assert.Equal([left], game.Runtime.Stage.FindAll<Popup>().Select(popup => popup.PopupType));

        Popups.Hide(left);
        game.Run(0.5);
        Assert.Equal(GameContext.MainMenu, game.Context);
        Assert.Empty(game.Runtime.Stage.FindAll<Popup>());
    }

    [Fact]
    public void APopupAskedForAgainWhileItsCancelledCopyLoadsOpensOnceAndCloses()
    {
        using var game = Launch();
        Popups.Show(First);
        // All three calls come before a frame runs, so the cancelled load is still pending when
        // First is asked for again. The single popup found below shows that the two loads don't
        // both open.
        Popups.Hide(First);
        Popups.Show(First);
        game.Run(0.5);

        Assert.Equal(First, game.Context);
        Assert.Equal([First], game.Runtime.Stage.FindAll<Popup>().Select(popup => popup.PopupType));

        game.Tap("popup_iapgoldpack1popup_close_btn");
        game.Run(0.5);
        Assert.Equal(GameContext.MainMenu, game.Context);
        Assert.Empty(game.Runtime.Stage.FindAll<Popup>());
    }

    [Fact]
    public void APopupThatCannotLoadOrIsUnknownHoldsNobodyUp()
    {
        using var game = Launch();
        // Takes over from the loader Launch registered, so First fails while loading.
        // JobSelectionPopup has no registration here, and Second must still get its turn after
        // both.
        PopupCatalogue.Add(First, () => throw new TimeoutException());

        Array.ForEach([First, GameContext.JobSelectionPopup, Second], Popups.Show);
        game.Run(0.5);

        Assert.Equal(Second, game.Context);
        Assert.True(game.HasLogged("Failed to load popup scene: "));
        Assert.True(game.HasLogged("Popup of type JobSelectionPopup is not registered."));
    }

    [Fact]
    public void HidingAnInScenePopupThatIsNotShownChangesNothing()
    {
        using var game = Launch();
        game.Find<PopupView>().Add(new Popup(GameContext.JobSelectionPopup, isScenePopup: false)).Initialize();
        game.Open(First);
        Popups.Show(GameContext.JobSelectionPopup);

        // This popup is waiting behind First, yet Hide leaves its request in place, unlike the
        // scene popups above, whose wait is cancelled. Hiding First then brings it up.
        Popups.Hide(GameContext.JobSelectionPopup);
        Assert.Equal(First, game.Context);

        Popups.Hide(First);
        Assert.Equal(GameContext.JobSelectionPopup, game.Context);
    }

    [Fact]
    public void EachOpeningIsCountedAndReported()
    {
        using var game = Launch();
        List<PopupEvents.PopupState> reports = [];
        VeskBus.Subscribe<PopupEvents.PopupState>(reports.Add);

        for (var i = 0; i < 2; i++)
        {
            game.Open(GameContext.SettingsPanel);
            game.Tap("settings_close_btn");
        }

        // The amount is a running count per popup, and a closing carries the number of its
        // opening. The filter drops reports about other popups.
        Assert.Equal(
            ["opened 1", "closed 1", "opened 2", "closed 2"],
            reports.Where(state => state.Name == "settings_panel").Select(state => $"{state.Status} {state.Amount}"));
    }

    [Fact]
    public void TheBackKeyNeedsThePlayPassAndThenClosesPopupsAndAtLastTheGame()
    {
        using var game = Launch();
        var settingsClosed = 0;
        VeskBus.Subscribe(MatchEvents.SETTINGS_CLOSE, () => settingsClosed++);
        game.Open(GameContext.SettingsPanel);
        game.Open(First);

        game.Press(Key.Escape);
        Assert.Equal(First, game.Context);

        // Without the pass Escape left First open. With it, one press closes First, the next
        // closes the settings and raises SETTINGS_CLOSE once, and only a further press at the main
        // menu asks to quit.
        game.Data.IsSubPlayPass_Sold = true;
        game.Press(Key.Escape);
        game.Run(1.5).Press(Key.Escape);
        Assert.Equal((GameContext.MainMenu, 1, false), (game.Context, settingsClosed, game.Host.QuitRequested));

        game.Press(Key.Escape);
        Assert.True(game.Host.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheUpdatePopupCanBeLeftOnlyWhenThatIsAllowed(bool mayClose)
    {
        using var game = Launch();
        game.Data.IsSubPlayPass_Sold = true;
        game.Data.IsForceUpdateCloseButtonActive = mayClose;
        game.Data.NewVersionRemote = "2";
        ForcedUpdatePopupPresenter.ShowIfOutdated();

        game.Tap("forced_update_update_btn");
        Assert.Equal("example.com", Assert.Single(game.Host.OpenedPages).Host);
        Assert.Equal(mayClose, game.Run(0.5).CanTap("popup_forcedupdatepopup_close_btn"));

        // The pass is on in both rows, so mayClose alone decides: when false, Escape leaves the
        // popup open.
        game.Press(Key.Escape);
        Assert.Equal(!mayClose, game.IsOpen(GameContext.ForcedUpdatePopup));
    }

    /// <summary>
    /// Popups are registered after the relaunch because they go into the PopupView of the game now
    /// running. Each needs both a loader and a scene entry. The caller disposes the game.
    /// </summary>
    private static TestGame Launch()
    {
        var game = new TestGame();
        game.Start().Relaunch(Saves.Experienced).Settle();
        foreach (var popup in new[] { First, Second })
        {
            PopupCatalogue.Add(popup, () => new PlainView());
            game.Find<PopupView>().ScenePopups[popup] = new PopupScene(popup, popup.ToString());
        }

        return game;
    }

    private sealed class PlainView : RegisterModule
    {
        public PlainView() => Add(Kit.Dialog("Offer"));
    }
}
