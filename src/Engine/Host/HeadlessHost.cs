using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>A host without a window: the clock moves only with the frames, or when it is told to.</summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan Uptime { get; private set; }

    public int Seed => seed;

    public string DataFolder => dataFolder;

    public string Locale { get; set; } = "en-GB";

    public string Clipboard { get; set; } = "";

    public IAudioDevice? Audio { get; set; }

    public IWorldRenderer? World { get; set; }

    public bool AllowsThreads { get; set; }

    public bool IsWatched { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Whether a browser is there to show a page.</summary>
    public bool CanOpenPages { get; set; } = true;

    public Action<LogEntry>? Logged { get; set; }

    /// <summary>Lets real time pass without running frames, as when the machine sleeps.</summary>
    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }

    public void Write(LogEntry entry) => Logged?.Invoke(entry);

    /// <summary>A game without a window holds no lock: two may share a folder, as some tests need.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host holds the data folder that DataFiles uses.")]
    public FolderClaim ClaimDataFolder() => Directory.Exists(dataFolder) ? FolderClaim.Held : FolderClaim.Regained;

    public void SetTextEntry(bool enabled)
    {
    }

    public bool OpenWebPage(Uri address)
    {
        if (CanOpenPages)
        {
            OpenedPages.Add(address);
        }

        return CanOpenPages;
    }

    public void RequestQuit() => QuitRequested = true;
}
