namespace Vesk.Game.Level.VarUIScene;

/// <summary>The review's buttons and back key, and the lock that mutes them while the screen is changing.</summary>
public sealed class ReviewInput(VarUIView view) : IDisposable
{
    /// <summary>In the tutorial, a hasty second tap must not run ahead of the next hint.</summary>
    private const float FirstPlayUnlockDelay = 0.5f;

    private readonly SerialDisposable pendingUnlock = new();
    private readonly List<Action> backHandlers = [];

    public bool IsLocked { get; set; }

    /// <summary>Binds a button that does nothing while the input is locked.</summary>
    public void Guard(Button button, string name, Action action, WhichSound sound = WhichSound.Button) =>
        Bind(button, name, () => (IsLocked ? null : action)?.Invoke(), sound);

    public void Bind(Button button, string name, Action action, WhichSound sound = WhichSound.Button) =>
        view.Own(button.AddObservableClickEvent(action, sound, name));

    public void UnlockButtonSet()
    {
        if (DataView.Data.IsFirstPlay)
        {
            pendingUnlock.Disposable = view.After(FirstPlayUnlockDelay, () => IsLocked = false);
        }
        else
        {
            IsLocked = false;
        }
    }

    public void PushBack(Action handler)
    {
        backHandlers.Add(handler);
        VeskBus.Publish(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, handler);
    }

    public void RemoveBack(Action handler)
    {
        if (backHandlers.Remove(handler))
        {
            VeskBus.Publish(BackButtonServiceEvents.ON_MANUEL_EXIT, handler);
        }
    }

    public void RemoveAllBack() => Array.ForEach([.. backHandlers], RemoveBack);

    public void Dispose()
    {
        RemoveAllBack();
        pendingUnlock.Dispose();
    }
}
