namespace Vesk.Game.Component.DailyLogin;

/// <summary>Keeps the countdown to the next gift running while its popup is closed.</summary>
public sealed class DailyLoginListener
{
    public void Initialize()
    {
        DailyLoginPopupService.Countdown.Add();
        DailyLoginPopupService.RestartCountdown();
    }
}
