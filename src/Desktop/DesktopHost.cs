/*
 * Gives the game its clock, clipboard, language, browser and log through SDL and .NET, and carries
 * requests to quit to the main loop. Log lines go to a GameLog in the data folder, which
 * ClaimDataFolder bars or reopens by what the folder's lock reports. The window and the folder
 * belong to the caller and must outlive this; disposing it closes just the log.
 */
using System.Diagnostics;
using System.Globalization;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>The real machine: its clock, clipboard, language and browser, and the game's window.</summary>
public sealed unsafe class DesktopHost(GameWindow window, DataFolder folder, int seed) : IHost, IDisposable
{
    private readonly Stopwatch uptime = Stopwatch.StartNew();
    private readonly GameLog log = new(folder.Path);

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Uptime => uptime.Elapsed;

    public int Seed => seed;

    public string DataFolder => folder.Path;

    /// <summary>
    /// The invariant culture has an empty name, which becomes "en". Read once, so a later change of
    /// culture goes unseen.
    /// </summary>
    public string Locale { get; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public IAudioDevice? Audio { get; init; }

    public IWorldRenderer World => window.World;

    public bool AllowsThreads => true;

    public bool QuitRequested { get; private set; }

    public void Write(LogEntry entry)
    {
        log.Write(entry);
        if (entry.Level == LogLevel.Exception)
        {
            Console.Error.WriteLine(entry.Message);
        }
    }

    public FolderClaim ClaimDataFolder()
    {
        var claim = folder.Check();
        // Set anew by each check, so a log barred by Taken writes to its file again once a later
        // check regains the folder.
        log.IsBarred = claim == FolderClaim.Taken;
        if (claim == FolderClaim.Regained)
        {
            // Its log went with the folder.
            log.Dispose();
        }

        return claim;
    }

    public void SetTextEntry(bool enabled) =>
        _ = enabled ? SDL_StartTextInput(window.Native.Handle) : SDL_StopTextInput(window.Native.Handle);

    public bool OpenWebPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// Nothing sets it back: the loop ends at its next turn, and a second signal is then left to
    /// end the process.
    /// </summary>
    public void RequestQuit() => QuitRequested = true;

    public void Dispose() => log.Dispose();
}
