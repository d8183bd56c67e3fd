/*
 * Fills the cup reminder with the event's name and the first listed match that has not kicked off,
 * or with no match if all have. Its button opens the cup-guess popup.
 */
namespace Vesk.Game.Component.GuessRememberPopup;

public sealed class GuessRememberPresenter(GuessRememberView view) : IStartable
{
    public void Start()
    {
        view.Show(DataView.Data.GuessEvent.EventName, CupMatch.All().Find(match => !match.HasStarted)?.Info);
        view.GoBtn.AddObservableClickEvent(OnGoBtnClick, "guess_remember_gobtn");
    }

    private static void OnGoBtnClick()
    {
        Popups.Show(GameContext.CupBeetPopup);
        Popups.Hide(GameContext.GuessFlashPopup);
    }
}
