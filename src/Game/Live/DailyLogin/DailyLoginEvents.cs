namespace Vesk.Game.Component.DailyLogin;

public static class DailyLoginEvents
{
    /// <summary>The name of the countdown to the next gift.</summary>
    public const string DAILY_LOGIN_COUNTDOWN = "daily_login_cd";
}
