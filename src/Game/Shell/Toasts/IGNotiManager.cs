/*
 * Takes toasts from the bus and hands them to the view one by one, queueing those that come within
 * the spacing of the last. Three sent at once go out at about 0, 0.35 and 0.7 seconds of unscaled
 * time.
 */
namespace Vesk.Game.Shell;

/// <summary>Spaces toasts out. One that is sent before the main scene has a place for it is dropped.</summary>
public sealed class IGNotiManager : IIGNotiManager
{
    private const float Spacing = 0.35f;

    private bool _readyForNext = true;

    public Queue<string> MessageList { get; } = new();

    public IGNotiView? IGNotiView { get; set; }

    public Task InitializeAsync()
    {
        VeskBus.Subscribe<string>(IGEvents.SEND_INGAME_NOTI, ShowMessage);
        VeskBus.Subscribe<string>(IGEvents.WITHDRAW_INGAME_NOTI, Withdraw);
        return Wait.Frame();
    }

    private void ShowMessage(string message)
    {
        if (!_readyForNext)
        {
            MessageList.Enqueue(message);
        }
        else if (IGNotiView is { } view)
        {
            // Closed before the view is called, so that a toast sent from within Show is queued.
            _readyForNext = false;
            TimerUtils.Delay(Spacing, delayType: TimerClock.Unscaled).OnComplete(ShowNext);
            view.Show(message);
        }
    }

    private void Withdraw(string message)
    {
        // Copied to an array first, as the lazy query would find nothing once the queue is
        // cleared.
        var waiting = MessageList.Where(waiting => waiting != message).ToArray();
        MessageList.Clear();
        Array.ForEach(waiting, MessageList.Enqueue);
        IGNotiView?.Withdraw(message);
    }

    private void ShowNext()
    {
        // Must come before ShowMessage, which would otherwise queue the message again with no
        // timer left to release it.
        _readyForNext = true;
        if (MessageList.TryDequeue(out var message))
        {
            ShowMessage(message);
        }
    }
}
