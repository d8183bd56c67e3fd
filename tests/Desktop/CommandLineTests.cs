/*
 * Starts the built game as a separate process and judges it by its exit code, its output and the
 * files it leaves. Run launches it without a display unless a test passes the variables of a
 * VirtualDesktop, so many cases end at a refusal before a window opens. Tests of damaged content
 * first copy the whole program into a temporary folder and spoil the copy. A refusal must be
 * readable, so stack traces are looked for in the output.
 */
using System.Diagnostics;

namespace Vesk.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Limits the wait for a process that should end by itself, so that a hang becomes a failed
    /// test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own,
    /// deleted by Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--frobnicate", 1, "Usage:")]
    [InlineData("--seed x", 1, "--seed takes a whole number")]
    [InlineData("--size 540", 1, "--size takes a width and a height")]
    [InlineData("--data-dir {file}", 1, "Cannot write to the data folder")]
    [InlineData("", 1, "needs a display")]
    public void EachRefusalIsOneClearLine(string arguments, int exitCode, string said)
    {
        var file = Path.Combine(folder, "taken");
        File.WriteAllText(file, "");
        // An existing file is given where a folder is needed, so the data folder can't be created
        // there.
        var given = arguments.Replace("{file}", file, StringComparison.Ordinal);

        // Empty entries are dropped, so the last case runs with no arguments at all and gets as
        // far as the missing display.
        var (code, output) = Run(given.Split(' ', StringSplitOptions.RemoveEmptyEntries), []);

        Assert.Equal((exitCode, true), (code, output.Contains(said, StringComparison.Ordinal)));
        // Lines of a .NET stack trace begin with these characters, so an unhandled exception would
        // be caught here.
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
    }

    [LinuxFact]
    public void AnOldGraphicsDriverIsNamedAndNothingIsWritten()
    {
        using var desktop = new VirtualDesktop();
        var data = Path.Combine(folder, "data");
        // Copies the desktop's variables and adds Mesa's own: software rendering that reports
        // OpenGL 3.0, below the 3.3 that the game asks for.
        Dictionary<string, string?> oldDriver = new(desktop.Variables)
        {
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["MESA_GL_VERSION_OVERRIDE"] = "3.0",
        };

        var (code, output) = Run(["--data-dir", data], oldDriver);

        Assert.Equal((1, true), (code, output.Contains("needs OpenGL 3.3", StringComparison.Ordinal)));
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(data, DataService.FileName)));
    }

    [LinuxFact]
    public void ASystemWithoutFontsStillHasTheShippedOnes()
    {
        var fonts = Path.Combine(folder, "fonts.conf");
        // Points fontconfig at a folder that doesn't exist and at a private cache, so no installed
        // font can be found.
        var places = $"<dir>{folder}/none</dir><cachedir>{folder}/cache</cachedir>";
        File.WriteAllText(fonts, $"<fontconfig>{places}</fontconfig>");

        var (code, output) = Run(["--data-dir", Path.Combine(folder, "data")], new() { ["FONTCONFIG_FILE"] = fonts });

        // Typefaces are checked before the display, so reaching this message proves that the
        // shipped ones loaded.
        Assert.Equal((1, true), (code, output.Contains("needs a display", StringComparison.Ordinal)));
    }

    /// <summary>The typefaces are checked before the window opens: nothing else is said, and nothing saved.</summary>
    [LinuxTheory]
    [InlineData("Fonts/Inter/Inter-Bold.otf", "OTTO", "content/Fonts/Inter/Inter-Bold.otf: not a font")]
    [InlineData("Fonts", null, "content/Fonts: the game's typefaces are missing")]
    [InlineData("", null, "content/")]
    public void BrokenOrMissingTypefacesEndTheGameWithTheirName(string file, string? text, string said)
    {
        var copy = Path.Combine(folder, "game");
        // The build output is shared with the other tests, so the damage is done to a copy.
        foreach (var built in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, built));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(built, target);
        }

        // An empty name leaves the path at the content folder itself, so that case deletes all of
        // it.
        var damaged = Path.Combine(copy, "content", file);
        if (text is null)
        {
            Directory.Delete(damaged, recursive: true);
        }
        else
        {
            File.WriteAllText(damaged, text);
        }

        using var desktop = new VirtualDesktop();
        var game = Path.Combine(copy, Path.GetFileName(Programs.Game));
        var data = Path.Combine(folder, "data");
        var (code, output) = Run(["--data-dir", data], desktop.Variables, game);

        Assert.Equal(1, code);
        // Only the last line is compared, because Run puts the error stream after the standard
        // output.
        Assert.StartsWith(said, output.TrimEnd().Split('\n')[^1], StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(data, DataService.FileName)));
    }

    /// <summary>A file that the game cannot run without, damaged in the copy of the program that is run.</summary>
    [LinuxTheory]
    [InlineData("Shaders/flat.frag", "void main( {")]
    [InlineData("Career/Heraldry.json", "")]
    [InlineData("Store/Prices.json", null)]
    public void ADamagedShippedFileEndsTheGameWithItsNameOrIsLeftOut(string file, string? damaged)
    {
        var copy = Path.Combine(folder, "game");
        foreach (var shipped in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(shipped, target);
        }

        var path = Path.Combine(copy, "content", file);
        // Null stands for a missing file, while an empty text leaves the file in place with
        // nothing in it.
        if (damaged is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, damaged);
        }

        using var desktop = new VirtualDesktop();
        var game = Path.Combine(copy, Path.GetFileName(Programs.Game));
        var data = Path.Combine(folder, "data");
        // The game's own list decides which outcome is expected: an essential file ends the run
        // with its name on the last line, and any other lets the game start and is named once in
        // the log.
        if (ShippedContent.IsEssential(file))
        {
            var (code, output) = Run(["--data-dir", data], desktop.Variables, game);
            var lastLine = output.TrimEnd().Split('\n')[^1];
            Assert.Equal((1, true), (code, lastLine.StartsWith($"content/{file}: ", StringComparison.Ordinal)));
            Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
            return;
        }

        var played = new RealGame(desktop, data, [Programs.Dotnet, game, $"--data-dir={data}"]);
        played.Until(() => played.Screens.Contains(GameContext.FirstEntryPopup), "the first screen");
        // Taken before quitting, so the single mention has to come from starting up; the trace
        // check below reads the log again after the exit.
        var log = played.Log;
        Assert.Equal(0, played.Quit());
        Assert.Single(log.Split('\n'), line => line.Contains($"content/{file}: "));
        Assert.DoesNotContain("   at ", played.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the exit code and both streams joined, output first. A caller may name another copy of
    /// the game to run.
    /// </summary>
    private (int Code, string Output) Run(
        string[] arguments, Dictionary<string, string?> variables, string? game = null)
    {
        var info = new ProcessStartInfo(Programs.Dotnet, [game ?? Programs.Game, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        // The machine's own display is removed before the given variables are applied; the other
        // way round, a VirtualDesktop's display would be lost too.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in variables)
        {
            info.Environment[name] = value;
        }

        using var program = Process.Start(info)!;
        // Both streams are read while the program runs. Left unread, a full pipe would block the
        // program, and the wait below would end in a timeout.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(Patience))
        {
            // The process is killed before the failure is thrown, so it doesn't outlive the test
            // or hold on to its folder.
            program.Kill();
            Assert.Fail($"The program was still running after {Patience}.");
        }

        return (program.ExitCode, output.Result + errors.Result);
    }
}
