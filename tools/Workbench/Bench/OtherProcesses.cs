using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Vesk.Workbench;

/// <summary>The measures that need a process of their own, with nothing loaded or compiled yet.</summary>
internal static class OtherProcesses
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    /// <summary>Milliseconds until the real program's splash screen is gone, for a new or a known player.</summary>
    public static double TimeLaunch()
    {
        using var game = new TestGame();
        var newPlayer = TimeLaunch(Path.Combine(game.Host.DataFolder, "new-player"));
        game.Host.UtcNow = DateTime.UtcNow;
        game.Start().Relaunch(BenchTour.Save).Close();
        return Math.Max(newPlayer, TimeLaunch(game.Host.DataFolder));
    }

    /// <summary>The closing line of the career command.</summary>
    public static JObject PlayCareer(int matches)
    {
        using var career = Start("Workbench", ["career", "--matches", $"{matches}"], CareerCommand.RuntimeSettings);
        var lines = career.StandardOutput.ReadToEnd().Trim().Split('\n');
        career.WaitForExit();
        return career.ExitCode == 0 ? JObject.Parse(lines[^1]) : throw new GameFailedException("The career failed.");
    }

    private static double TimeLaunch(string folder)
    {
        var size = FrameMeter.WindowSize;
        var watch = Stopwatch.StartNew();
        using var program = Start("FairWhistle", "--data-dir", folder, "--size", $"{size.Width}x{size.Height}");
        try
        {
            while (!HasLogged(folder, SplashView.GoneMessage))
            {
                if (program.WaitForExit(Glance) || watch.Elapsed > Patience)
                {
                    throw new GameFailedException("The program did not get past its splash screen.");
                }
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    private static bool HasLogged(string folder, string message)
    {
        var log = new FileInfo(Path.Combine(folder, "game.log"));
        using var reader = log.Exists
            ? new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            : StreamReader.Null;
        return reader.ReadToEnd().Contains(message, StringComparison.Ordinal);
    }

    private static Process Start(string assembly, params string[] arguments) =>
        Start(assembly, arguments, new Dictionary<string, string>());

    /// <summary>
    /// Starts a program of this folder as this one was started: by the dotnet command, or, in a self-contained build
    /// as the bench's is, as its own executable, on the runtime that the folder carries.
    /// </summary>
    private static Process Start(string assembly, string[] arguments, IReadOnlyDictionary<string, string> environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, assembly);
        var start = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new ProcessStartInfo("dotnet", [program + ".dll", .. arguments])
            : new ProcessStartInfo(program + (OperatingSystem.IsWindows() ? ".exe" : ""), arguments);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
