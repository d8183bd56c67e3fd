using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vesk.Tests;

/// <summary>One launch of the real program, known only by its log and played only through the X server.</summary>
internal sealed partial class RealGame
{
    private const int PixelsWide = 360;
    private const int PixelsHigh = 640;

    private readonly VirtualDesktop desktop;
    private readonly Process program;
    private readonly string logFile;
    private readonly int earlierLog;
    private string window = "";

    public RealGame(VirtualDesktop desktop, string folder)
        : this(desktop, folder, [Programs.Dotnet, Programs.Game, $"--data-dir={folder}"])
    {
    }

    /// <param name="folder">The data folder that the command uses.</param>
    /// <param name="command">The program that starts the game, and its first arguments.</param>
    public RealGame(VirtualDesktop desktop, string folder, string[] command)
    {
        (this.desktop, logFile) = (desktop, Path.Combine(folder, "game.log"));
        earlierLog = Log.Length;
        var clock = Stopwatch.StartNew();
        program = desktop.Start(
            line =>
            {
                lock (Errors)
                {
                    Errors.Add(line);
                }
            },
            command[0],
            [.. command[1..], $"--size={PixelsWide}x{PixelsHigh}", "--seed=1"]);
        Until(() => Screens.Length > 0 && FindWindow(), "the window");
        UntilFirstScreen = clock.Elapsed;
        desktop.Run("xdotool", "windowfocus", "--sync", window);
    }

    /// <summary>How long it took from the start of the program to the window with a screen in it.</summary>
    public TimeSpan UntilFirstScreen { get; }

    /// <summary>What the program printed as errors, such as the lines that its log could not take.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>What this launch has logged.</summary>
    public string Log => File.Exists(logFile) && File.ReadAllText(logFile).ReplaceLineEndings("\n") is var all
        && all.Length > earlierLog
        ? all[earlierLog..]
        : "";

    /// <summary>The screens that have been on top, in their order.</summary>
    public GameContext[] Screens =>
        [.. TopScreen().Matches(Log).Select(line => Enum.Parse<GameContext>(line.Groups[1].Value))];

    /// <summary>Waits for a fact, however slow the machine is, doing something again and again meanwhile.</summary>
    public void Until(Func<bool> fact, string what, Action? meanwhile = null) => VirtualDesktop.WaitUntil(
        () =>
        {
            Assert.False(program.HasExited, $"The game ended by itself while waiting for {what}.");
            if (fact())
            {
                return true;
            }

            meanwhile?.Invoke();
            return false;
        },
        () => $"{what}. The log ends:\n{string.Join('\n', Log.Split('\n').TakeLast(20))}");

    /// <summary>Clicks at a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        var pixel = point * PixelsWide / 1080;
        var (x, y) = ((int)pixel.X, PixelsHigh - (int)pixel.Y);
        desktop.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Writes a picture of the window as it is.</summary>
    public void Screenshot(string file) => desktop.Run("import", "-window", window, file);

    public void Hold(string key) => desktop.Run("xdotool", "keydown", key);

    public void Release(string key) => desktop.Run("xdotool", "keyup", key);

    public void CloseWindow() => ExpectCleanEnd(desktop.CloseWindow(window, program));

    public void Terminate() => ExpectCleanEnd(desktop.Close(program));

    /// <summary>Asks the program to quit by a signal, whatever it logged, and gives its exit code.</summary>
    public int Quit() => desktop.Close(program);

    [GeneratedRegex(@"Context/.*\[\d+, (\w+)\]\n")]
    private static partial Regex TopScreen();

    private void ExpectCleanEnd(int exitCode)
    {
        Assert.Equal(0, exitCode);
        Assert.Contains("DATASERVICE QUIT", Log);
        Assert.DoesNotContain(Log.Split('\n'), line => line.Contains("[Error]") || line.Contains("[Exception]"));
    }

    private bool FindWindow()
    {
        window = desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Fair Whistle$");
        return window.Length > 0;
    }
}
