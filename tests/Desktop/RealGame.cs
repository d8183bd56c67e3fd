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

    /// <param name="game">Another copy of the program than the one that was built.</param>
    public RealGame(VirtualDesktop desktop, string folder, string? game = null)
    {
        (this.desktop, logFile) = (desktop, Path.Combine(folder, "game.log"));
        earlierLog = Log.Length;
        program = desktop.Start(
            Programs.Dotnet,
            game ?? Programs.Game,
            $"--data-dir={folder}",
            $"--size={PixelsWide}x{PixelsHigh}",
            "--seed=1");
        Until(() => Screens.Length > 0 && FindWindow(), "the window");
        desktop.Run("xdotool", "windowfocus", "--sync", window);
    }

    /// <summary>What this launch has logged.</summary>
    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile)[earlierLog..] : "";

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
