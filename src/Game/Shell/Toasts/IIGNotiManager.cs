namespace Vesk.Game.Shell;

public interface IIGNotiManager
{
    /// <summary>The texts that wait for their turn, oldest first.</summary>
    Queue<string> MessageList { get; }

    IGNotiView? IGNotiView { get; set; }

    Task InitializeAsync();
}
