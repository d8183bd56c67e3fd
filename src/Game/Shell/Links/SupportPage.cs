namespace Vesk.Game.Shell;

/// <summary>Addresses come from remote configuration and the save, so only web pages are ever opened.</summary>
public static class SupportPage
{
    public static void Open() => WebPages.Open(DataView.Data.SupportLink?
        .Replace("PLAYERID", Uri.EscapeDataString(DataView.Data.Id))
        .Replace("VERSIYONID", Uri.EscapeDataString(App.Version)));
}
