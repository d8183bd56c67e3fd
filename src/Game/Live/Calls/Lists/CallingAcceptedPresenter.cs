/*
 * Fills the list of accepted calls once, and pays a deal's rewards when its claim button is
 * clicked.
 */
namespace Vesk.Game.Component.Calling;

public sealed class CallingAcceptedPresenter(CallingAcceptedView view) : IStartable
{
    public void Start() => view.List.Show(Calls.Accepted.Select(Row));

    private static CallingAcceptedItem Row(CallingDataInside call)
    {
        var row = new CallingAcceptedItem(call);
        row.Own(row.ClaimButton.AddObservableClickEvent(OnClaimBtnClick, "calling_claim_reward_btn"));
        return row;

        void OnClaimBtnClick()
        {
            // The button is shown for open deals too, so the click itself must check the tasks.
            if (!call.HasOpenTask())
            {
                Calls.CloseDeal(call);
                row.ShowClaimed();
                Calls.Pay(call);
            }
        }
    }
}
