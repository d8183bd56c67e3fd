/*
 * Holds the edge tab and the debug console, both hidden until OnStart decides on them. It also
 * subscribes to the fake results, so the events that CheatActionsPresenter publishes reach
 * FakeMatch from here. A tester who is logged in opens the menu with one tap, and anyone else
 * needs a quick run of taps to reach the login.
 */
namespace Vesk.Game.Component.Cheat;

/// <summary>The tab on the screen's edge that opens the testers' menu. Only a listed device shows it.</summary>
public sealed class CheatOpenButton : RegisterModule
{
    private const int CLICK_LIMIT = 10;
    private const float ClickPatience = 2;

    private readonly Button _openBtn = CheatKit.EdgeTab("glyph-settings", Accent.Premium).Hidden();
    private readonly DebugConsole _inGameDebugLog = new DebugConsole().Hidden();
    private DelayTask? _clickDelayTask;
    private int _clickAmount;

    public CheatOpenButton()
    {
        Layer = Layers.Testers;
        Add(_inGameDebugLog, _openBtn.At(Anchor.Left, 0, -2 * CheatKit.TabStep));
    }

    protected override void OnStart()
    {
        Own(VeskBus.Subscribe(CheatEvents.SHOW_DEBUG_CONSOLE, () => _inGameDebugLog.Active = true));
        Own(VeskBus.Subscribe(CheatEvents.HIDE_DEBUG_CONSOLE, () => _inGameDebugLog.Active = false));
        Own(VeskBus.Subscribe(CheatEvents.SHOW_SUCCESS, FakeMatch.Success.End));
        Own(VeskBus.Subscribe(CheatEvents.SHOW_FAIL, FakeMatch.Failure.End));

        _openBtn.Active = TesterAccess.IsListed;
        _openBtn.AddObservableClickEvent(OnOpenBtnClicked, "cheat_open_btn", runBtnSound: false);
        // The login must stay on the left: it writes to the record, and with the operands swapped
        // it would be skipped whenever the console flag is off.
        _inGameDebugLog.Active = TesterAccess.LogInIfListed() && DataView.Data.IsCheatDebugConsoleOpen;
    }

    /// <summary>
    /// A delay still running would otherwise call back into a destroyed module.
    /// </summary>
    protected override void OnDestroy() => _clickDelayTask?.Dispose();

    /// <summary>The tab outlives a record that is replaced, and the login goes with the record.</summary>
    private void OnOpenBtnClicked()
    {
        // Each tap stops the previous countdown, so the count falls back to 0 only after a pause
        // of ClickPatience. The tenth tap of an unbroken run raises it from 9 to 10 and opens the
        // menu.
        _clickDelayTask?.Dispose();
        if (DataView.Data.IsCheatPanelLogined || ++_clickAmount >= CLICK_LIMIT)
        {
            _clickAmount = 0;
            Prompts.ShowOnce(GameContext.CheatPanel);
        }
        else
        {
            _clickDelayTask = TimerUtils.Delay(ClickPatience).OnComplete(() => _clickAmount = 0);
        }
    }
}
