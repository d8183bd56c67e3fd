using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>
/// Tells the player in one line why the game cannot start: on standard error, and also in a message box where nobody
/// reads standard error, as when the game was started from Explorer, Finder or the Dock.
/// </summary>
internal static unsafe partial class StartFailure
{
    private const int StandardErrorHandle = -12;
    private const uint UnknownFileType = 0;
    private const int StandardError = 2;
    private const int Launcher = 1;

    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);
        if (NobodyReadsStandardError())
        {
            // The box waits for the player, so it is never shown to a terminal, a pipe or a file that takes the line.
            _ = SDL_ShowSimpleMessageBox((SDL.SDL_MessageBoxFlags)SDL_MESSAGEBOX_ERROR, GlWindow.Title, line, null);
        }
    }

    /// <summary>
    /// On Windows the windowed program has standard error only where it was handed one (a console, a pipe or a file);
    /// started from Explorer, or from a console without a redirection, it has none. On macOS an app opened from Finder,
    /// the Dock or <c>open</c> is started by the system's launcher with standard error going nowhere; from a terminal
    /// or another program its parent is that. On Linux a desktop entry's output is kept by the session, so the line is
    /// enough there.
    /// </summary>
    private static bool NobodyReadsStandardError()
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                return GetFileType(GetStdHandle(StandardErrorHandle)) == UnknownFileType;
            }

            return OperatingSystem.IsMacOS() && IsTerminal(StandardError) == 0 && ParentProcess() == Launcher;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The line is out already; a system without these calls is told nothing more rather than a trace.
            return false;
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsTerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "getppid")]
    private static partial int ParentProcess();
}
