/*
 * Empties the manager's queue of waiting texts, then gives it the view.
 */
namespace Vesk.Game.Shell;

public sealed class IGPresenter(IGNotiView iGNotiView, IIGNotiManager iGNotiManager)
{
    public void Initialize()
    {
        iGNotiManager.MessageList.Clear();
        iGNotiManager.IGNotiView = iGNotiView;
    }
}
