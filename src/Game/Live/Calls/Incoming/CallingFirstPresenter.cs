namespace Vesk.Game.Component.Calling;

/// <summary>Rings until the call is answered. Closing the screen in any other way declines it.</summary>
public sealed class CallingFirstPresenter(CallingFirstView view) : IStartable
{
    private const GameContext Screen = GameContext.CallingFirstPopup;

    private readonly bool _isTask = Calls.Active?.IsQuest() == true;
    private bool _isAnswered;

    public void Start()
    {
        view.Show(isFixer: Calls.Active?.IsAdOffer() != true);
        Sounds.Play(WhichSound.Calling);
        view.Own(
            view.AcceptBtn.AddObservableClickEvent(OnAcceptBtnClick, "calling_answer_calling_btn"),
            view.DeclineBtn.AddObservableClickEvent(() => Popups.Hide(Screen), "calling_decline_calling_btn"),
            Calls.WhenClosed(Screen, OnClosed));
    }

    private void OnAcceptBtnClick()
    {
        _isAnswered = true;
        Popups.Show(GameContext.CallingPopup);
        Popups.Hide(Screen);
        Calls.Report("calling_accept", Calls.Active, _isTask);
    }

    private void OnClosed()
    {
        Sounds.Stop(WhichSound.Calling);
        if (_isAnswered)
        {
            return;
        }

        // A fixer does not ring twice, but a sponsor stays among the missed calls.
        if (_isTask && Calls.Active is { } call)
        {
            Calls.StopWaiting(call);
            Calls.Active = null;
            VeskBus.Publish(CallingEvents.ON_ENDOF_CHECK_QUEST);
        }

        VeskBus.Publish(CallingEvents.ON_FIRST_CALL_DECLINE);
        Calls.Report("calling_decline", Calls.Active, _isTask);
    }
}
