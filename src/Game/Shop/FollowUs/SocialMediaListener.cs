/*
 * Gives the main menu an action that opens the first configured prompt that is due at the current
 * level and not yet recorded as followed. It needs a reachable network and IsSocialPopupReady.
 */
namespace Vesk.Game.Component.SocialMedia;

/// <summary>Picks at most one follow-us prompt, at launch and after each match.</summary>
public sealed class SocialMediaListener
{
    private static DataModel Data => DataView.Data;

    /// <summary>
    /// A show_level of 5 with a step of 3 is due at 5, 8, 11 and so on. A show_level below 1 does
    /// not repeat.
    /// </summary>
    public static bool IsDue(SocialMediaData entry, int level) =>
        level == entry.show_level
        || (entry is { show_level: >= 1, show_step_level: not 0 }
            && level > entry.show_level
            && (level - entry.show_level) % entry.show_step_level == 0);

    public void Initialize() => VeskBus.Publish<Action>(MenuEvents.ADD_SHOW_MAIN_MENU, OnShowMenu);

    private static void OnShowMenu()
    {
        if (GlobalValues.IsSocialPopupReady
            && Outside.Network.Reachability != NetworkReachability.NotReachable
            && Array.Find(Data.SocialMediaDatas, IsOpen) is { } entry)
        {
            GlobalValues.socialMediaData = entry;
            Popups.Show(GameContext.SocialMediaPopup);
        }

        // Cleared even when nothing was shown, so a later return to the menu does not try again
        // until the flag is set anew.
        GlobalValues.IsSocialPopupReady = false;
    }

    private static bool IsOpen(SocialMediaData entry) =>
        IsDue(entry, Data.CurrentLevel) && !Data.SocialMediaState.ContainsKey(entry.id);
}
