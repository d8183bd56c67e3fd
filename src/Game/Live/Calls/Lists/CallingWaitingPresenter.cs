namespace Vesk.Game.Component.Calling;

public sealed class CallingWaitingPresenter(CallingWaitingView view) : IStartable
{
    public void Start()
    {
        view.Own(VeskBus.Subscribe(CallingEvents.ON_ACCEPT_CALL, Fill));
        view.Own(view.DealsBtn.AddObservableClickEvent(OpenAcceptedList, "calling_accepted_list_btn"));
        Fill();
    }

    private static CallingWaitingItem Row(CallingDataInside call)
    {
        var row = new CallingWaitingItem(call);
        row.Own(row.AnswerButton.AddObservableClickEvent(() => OnAnswerBtnClick(call), "calling_waited_answer_btn"));
        return row;
    }

    private static void OnAnswerBtnClick(CallingDataInside call)
    {
        Calls.Active = call;
        Popups.Show(GameContext.CallingPopup);
    }

    /// <summary>The two lists share a layer, so the second waits in its queue until this one has gone.</summary>
    private void OpenAcceptedList()
    {
        Popups.Show(GameContext.CallingAcceptedListPopup);
        Popups.Hide(GameContext.CallingWaitingListPopup);
    }

    /// <summary>The deals are offered only while there is one to follow: an empty box would repeat this one.</summary>
    private void Fill()
    {
        view.List.Show(Calls.Waiting.Select(Row));
        view.DealsBtn.Active = Calls.Accepted.Count > 0;
    }
}
