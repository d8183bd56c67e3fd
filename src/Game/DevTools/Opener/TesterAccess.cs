namespace Vesk.Game.Component.Cheat;

/// <summary>Who may use the testers' menu. A login lasts as long as the player's record.</summary>
public static class TesterAccess
{
    public static bool IsListed => DataView.Data.TesterDeviceIds.Contains(DeviceIdProvider.GetUniqueDeviceId());

    /// <summary>Answers whether this install is now logged in, by the list or from before.</summary>
    public static bool LogInIfListed() => DataView.Data.IsCheatPanelLogined |= IsListed;

    /// <summary>Settings without a password let nobody in.</summary>
    public static bool LogIn(string password) =>
        DataView.Data.IsCheatPanelLogined |= password != "" && password == GameSettings.Current.CheatPassword;
}
