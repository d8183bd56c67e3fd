namespace Vesk.Game.Shell;

/// <summary>Opens a web page for the player, and says so when none can be opened here.</summary>
public static class WebPages
{
    public static readonly Phrase CannotOpen = new(7530, "This page can't be opened on this device.");

    public static bool Open(string? address)
    {
        if (App.OpenWebPage(address))
        {
            return true;
        }

        Toasts.Show(CannotOpen);
        return false;
    }
}
