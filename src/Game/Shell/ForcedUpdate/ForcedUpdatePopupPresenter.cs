/*
 * Compares the remote version with the running one and opens the update popup if the remote is
 * higher. Once the popup starts, its button leads to the store page, and the player data decides
 * whether it can be closed.
 */
namespace Vesk.Game.Shell;

public sealed class ForcedUpdatePopupPresenter(ForcedUpdatePopupView view) : IStartable
{
    /// <summary>Opens the popup if remote configuration names a newer version. A malformed one is ignored.</summary>
    public static void ShowIfOutdated()
    {
        var remote = DataView.Data.NewVersionRemote ?? "";
        VeskLogger.Log($"New update available check remote: {remote}, local:{App.Version}");
        if (IsNewer(remote))
        {
            Popups.Show(GameContext.ForcedUpdatePopup);
        }
    }

    public void Start()
    {
        view.UpdateBtn.AddObservableClickEvent(() => StoreUtils.OpenStorePage(), "forced_update_update_btn");
        view.Close.Active = DataView.Data.IsForceUpdateCloseButtonActive;
    }

    private static bool IsNewer(string version)
    {
        try
        {
            // Positive only if the remote version is higher, so an equal or older one opens
            // nothing.
            return StringUtils.CompareVersions(version, App.Version) > 0;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return false;
        }
    }
}
