namespace Vesk.Game.Shell;

/// <summary>The two bus messages that every screen sends, spelt short.</summary>
public static class Popups
{
    public static void Show(GameContext popup) => VeskBus.Publish(PopupEvents.SHOW_POPUP, popup);

    public static void Hide(GameContext popup) => VeskBus.Publish(PopupEvents.HIDE_POPUP, popup);
}
