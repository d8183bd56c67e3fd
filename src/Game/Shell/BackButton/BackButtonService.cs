/*
 * Keeps a list of back steps that others add and remove over the bus, and on Escape runs the last
 * one still alive. Running a step does not take it off the list; it leaves through
 * ManuelRemoveEvent or once its target is destroyed. While IsOn is false, steps are neither added,
 * removed nor run.
 */
namespace Vesk.Game.Shell;

/// <summary>Runs the newest step back on Escape, and quits on a double press on the bare home screen.</summary>
public sealed class BackButtonService : IBackButtonService, ITickable
{
    private const float CloseAppPressTimeWindow = 1;

    private readonly List<Action> _backButtonTriggerEvents = [];
    private float _lastBackPressTime = float.NegativeInfinity;

    private static bool IsOn => DataView.Data.IsSubPlayPass_Sold;

    public void InitalizeBackButtonService()
    {
        _backButtonTriggerEvents.Clear();
        VeskBus.Subscribe<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, AddBackButtonEvent);
        VeskBus.Subscribe<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, ManuelRemoveEvent);
    }

    public void Tick()
    {
        if (!Input.WasPressed(Key.Escape) || !IsOn)
        {
            return;
        }

        // Drops handlers whose node is destroyed, and also static ones, whose Target is null.
        _backButtonTriggerEvents.RemoveAll(handler => !HasValidTarget(handler));
        _backButtonTriggerEvents.LastOrDefault()?.Invoke();
        VeskBus.Publish(BackButtonServiceEvents.ON_BACK_BUTTON_PRESSED);

        var isAtHome = VeskContext.ActiveGameContexts.Values.All(context => context == GameContext.MainMenu);
        // Presses at 10.0 and 10.6 seconds quit; at 10.0 and 11.0 they do not, since the gap must
        // be under 1. The initial negative infinity keeps the first press from counting as a
        // second.
        if (isAtHome && Time.Unscaled - _lastBackPressTime < CloseAppPressTimeWindow)
        {
            Log.Info("Exiting Game from back button...");
            App.Quit();
        }
        else
        {
            _lastBackPressTime = Time.Unscaled;
        }
    }

    private static bool HasValidTarget(Action? handler) => handler?.Target is not (null or Node { IsDestroyed: true });

    private void AddBackButtonEvent(Action handler)
    {
        if (IsOn && !_backButtonTriggerEvents.Contains(handler))
        {
            _backButtonTriggerEvents.Add(handler);
        }
    }

    private void ManuelRemoveEvent(Action handler)
    {
        if (IsOn)
        {
            _backButtonTriggerEvents.Remove(handler);
        }
    }
}
