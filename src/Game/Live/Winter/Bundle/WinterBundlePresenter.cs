namespace Vesk.Game.Live;

/// <summary>
/// Shows the winter's two buttons at home. From the first gift on, the bundle's comes for three days and goes for one.
/// </summary>
public sealed class WinterBundlePresenter(MainMenuView home) : IDisposable
{
    private static readonly TimeSpan ActiveButtonDuration = TimeSpan.FromHours(72);
    private static readonly TimeSpan HideButtonDuration = TimeSpan.FromHours(24);
    private static readonly NamedCountdown Shown = new(WinterBundleEvents.WINTER_ACTIVE_COUNTDOWN);
    private static readonly NamedCountdown Hidden = new(WinterBundleEvents.WINTER_HIDE_COUNTDOWN);

    private readonly CompositeDisposable subscriptions = [];
    private readonly CompositeDisposable cycle = [];
    private bool isOnHidePhrase;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        subscriptions.Add(VeskBus.Subscribe(MenuEvents.SHOW_MAINMENU, OnShowMainMenu));
        subscriptions.Add(VeskBus.Subscribe(ChristmasQuestEvents.REFRESH_UI, ShowEventButton));
        OnShowMainMenu();
    }

    /// <summary>A restart has stopped every countdown, and the new record may have no bundle yet.</summary>
    public void OnRestartGame()
    {
        cycle.Clear();
        home.WinterBundle.SetButtonVisibility(false);
        OnShowMainMenu();
    }

    public void Dispose()
    {
        subscriptions.Dispose();
        cycle.Dispose();
    }

    private void OnShowMainMenu()
    {
        ShowEventButton();
        if (cycle.Count > 0)
        {
            return;
        }

        if (!Data.IsWinterBundleActive || !Data.IsFirstWinterPresentTaken)
        {
            Data.IsWinterBundleHidePhrase = false;
            return;
        }

        cycle.Add(Shown.Watch(left => home.WinterBundle.SetLabel(left)));
        cycle.Add(Shown.WhenOver((_, _) => EndPhase(Shown, wasHidden: false)));
        cycle.Add(Hidden.WhenOver((_, _) => EndPhase(Hidden, wasHidden: true)));
        BeginPhase(Data.IsWinterBundleHidePhrase);
    }

    private void ShowEventButton()
    {
        home.WinterEvent.SetButtonVisibility(Data.IsChristmasOn && Data.CurrentLevel > Data.SeasonEventShowLevel);
        home.WinterEvent.SetNoti(ChristmasMissionHelpers.AlertCount);
    }

    private void BeginPhase(bool isHidden)
    {
        Data.IsWinterBundleHidePhrase = isOnHidePhrase = isHidden;
        home.WinterBundle.SetButtonVisibility(!isHidden);
        var (countdown, length) = isHidden ? (Hidden, HideButtonDuration) : (Shown, ActiveButtonDuration);
        countdown.Add();
        countdown.Start(length);
    }

    private void EndPhase(NamedCountdown countdown, bool wasHidden)
    {
        // One that ran out while the game was closed would otherwise go round again, and shorten its next turn.
        countdown.Stop();
        if (wasHidden == isOnHidePhrase)
        {
            BeginPhase(!wasHidden);
        }
    }
}
