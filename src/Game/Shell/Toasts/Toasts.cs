namespace Vesk.Game.Shell;

public static class Toasts
{
    /// <summary>Slides a short, already localised text in over whatever is on screen.</summary>
    public static void Show(string text) => VeskBus.Publish(IGEvents.SEND_INGAME_NOTI, text);
}
