namespace Vesk.Game.Shell;

/// <summary>A question to the player, in texts that are already localised.</summary>
public sealed class MessageBoxData
{
    public string header = "";
    public string message = "";
    public string confirmMessage = "";

    /// <summary>The cancel button's text, when it is not "Cancel".</summary>
    public string? cancelMessage;
    public Art? icon;
}
