namespace Vesk.Game.Shell;

public static class Toasts
{
    /// <summary>Slides a short, already localised text in over whatever is on screen.</summary>
    public static void Show(string text) => VeskBus.Publish(IGEvents.SEND_INGAME_NOTI, text);

    /// <summary>Takes back a toast whose reason has passed, showing or still waiting its turn.</summary>
    public static void Withdraw(string text) => VeskBus.Publish(IGEvents.WITHDRAW_INGAME_NOTI, text);
}
