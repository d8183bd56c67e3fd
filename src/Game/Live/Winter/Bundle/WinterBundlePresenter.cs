namespace Vesk.Game.Live;

/// <summary>
/// Shows the winter's two buttons at home. From the first gift on, the bundle's comes for three days and goes for one.
/// </summary>
public sealed class WinterBundlePresenter(MainMenuView home)
{
    private static readonly TimeSpan ActiveButtonDuration = TimeSpan.FromHours(72);
    private static readonly TimeSpan HideButtonDuration = TimeSpan.FromHours(24);
    private static readonly NamedCountdown Shown = new(WinterBundleEvents.WINTER_ACTIVE_COUNTDOWN);
    private static readonly NamedCountdown Hidden = new(WinterBundleEvents.WINTER_HIDE_COUNTDOWN);
    private readonly Lifetime cycle = home.Own(new Lifetime());
    private bool isOnHidePhrase;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        home.Own(
            VeskBus.Subscribe(MenuEvents.SHOW_MAINMENU, OnShowMainMenu),
            VeskBus.Subscribe(ChristmasQuestEvents.REFRESH_UI, ShowEventButton));
        OnShowMainMenu();
    }

    /// <summary>A restart has stopped every countdown, and the new record may have no bundle yet.</summary>
    public void OnRestartGame()
    {
        cycle.End();
        home.WinterBundle.SetButtonVisibility(false);
        OnShowMainMenu();
    }

    private void OnShowMainMenu()
    {
        ShowEventButton();
        if (!cycle.IsEmpty)
        {
            return;
        }

        if (!Data.IsWinterBundleActive || !Data.IsFirstWinterPresentTaken)
        {
            Data.IsWinterBundleHidePhrase = false;
            return;
        }

        cycle.Own(
            Shown.Watch(left => home.WinterBundle.SetLabel(left)),
            Shown.WhenOver((_, _) => EndPhase(Shown, wasHidden: false)),
            Hidden.WhenOver((_, _) => EndPhase(Hidden, wasHidden: true)));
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
