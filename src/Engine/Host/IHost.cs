namespace Vesk.Engine;

/// <summary>Everything the game takes from the machine it runs on: a window, or nothing at all in a test.</summary>
public interface IHost
{
    /// <summary>The device's clock, which the player can change.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since launch, which never goes back.</summary>
    TimeSpan Uptime { get; }

    int Seed { get; }

    string DataFolder { get; }

    /// <summary>The player's language and region, such as "en-GB".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    /// <summary>The sound output, or null where there is none.</summary>
    IAudioDevice? Audio { get; }

    /// <summary>What draws 3D views, or null where nobody looks at them.</summary>
    IWorldRenderer? World { get; }

    /// <summary>False on a manual clock, where work on another thread would make runs differ.</summary>
    bool AllowsThreads { get; }

    /// <summary>
    /// Whether anybody looks at the game, even without a window. A game that nobody looks at, such as one that plays
    /// a career only for its results, spares what only moves things about for the eye; what it plays is the same.
    /// </summary>
    bool IsWatched => true;

    void Write(LogEntry entry);

    /// <summary>
    /// Whether this copy of the game still holds its data folder, asked before each write. A folder that has gone is
    /// made again and held again; one that another copy took meanwhile stays that copy's.
    /// </summary>
    FolderClaim ClaimDataFolder();

    /// <summary>Turns the entry of text on while a text field has the focus.</summary>
    void SetTextEntry(bool enabled);

    /// <summary>
    /// Shows a web page, or a file of the game's own. The address has been checked by <see cref="App.OpenWebPage"/>
    /// or made by <see cref="App.OpenDataFile"/>.
    /// </summary>
    bool OpenWebPage(Uri address);

    void RequestQuit();
}
