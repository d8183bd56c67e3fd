using R3;

namespace Vesk.Engine;

/// <summary>The running application: its clock, its focus and the ways out of it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device's clock.</summary>
    public static DateTime UtcNow => Host.UtcNow;

    public static string Locale => Host.Locale;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static bool HasFocus => Now.HasFocus;

    /// <summary>True when the window gains the focus, false when it loses it.</summary>
    public static Observable<bool> FocusChanged => Now.FocusChanged;

    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public static Observable<bool> PauseChanged => Now.PauseChanged;

    /// <summary>Fires once as the window closes, while every scene is still loaded.</summary>
    public static Observable<Unit> Quitting => Now.Quitting;

    private static IHost Host => Runtime.Current.Host;

    private static State Now => PerRun<State>.Value;

    public static void Quit() => Host.RequestQuit();

    /// <summary>Opens an absolute http or https address, and refuses anything else.</summary>
    public static bool OpenWebPage(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            return Host.OpenWebPage(uri);
        }

        Log.Warning($"Not a web address: {address}");
        return false;
    }

    /// <summary>Shows a file or a folder of the data folder in the system's own viewer.</summary>
    public static bool OpenDataFile(string path) => Host.OpenWebPage(new Uri(Path.GetFullPath(path)));

    internal static void SetFocus(bool hasFocus)
    {
        if (Now.HasFocus != hasFocus)
        {
            Now.HasFocus = hasFocus;
            Now.FocusChanged.OnNext(hasFocus);
        }
    }

    internal static void SetPaused(bool isPaused) => Now.PauseChanged.OnNext(isPaused);

    internal static void AnnounceQuit() => Now.Quitting.OnNext(Unit.Default);

    private sealed class State
    {
        public bool HasFocus { get; set; } = true;

        public Subject<bool> FocusChanged { get; } = new();

        public Subject<bool> PauseChanged { get; } = new();

        public Subject<Unit> Quitting { get; } = new();
    }
}
