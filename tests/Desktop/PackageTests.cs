using System.Globalization;

namespace Vesk.Tests;

/// <summary>
/// The players' packages, played as players would play them. CI builds and unpacks them, and names their folders in
/// FAIRWHISTLE_LINUX_PACKAGE and FAIRWHISTLE_WINDOWS_PACKAGE; without those these tests are skipped.
/// </summary>
[Trait("Category", "Package")]
public sealed class PackageTests : IDisposable
{
    private const string LinuxPackage = "FAIRWHISTLE_LINUX_PACKAGE";
    private const string WindowsPackage = "FAIRWHISTLE_WINDOWS_PACKAGE";

    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Started by its launcher, with no .NET on the path, it keeps the progress in the usual folder.</summary>
    [PackageFact(LinuxPackage)]
    public void TheLinuxPackagePlaysTheTutorialAndKeepsTheProgress()
    {
        var package = Environment.GetEnvironmentVariable(LinuxPackage)!;
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        desktop.Variables["XDG_DATA_HOME"] = folder;
        desktop.Variables["PATH"] = PathWithout("dotnet");
        desktop.Variables["DOTNET_ROOT"] = null;

        Play(desktop, package, Path.Combine(folder, "FairWhistle"), "linux", [Path.Combine(package, "fair-whistle")]);
    }

    /// <summary>
    /// Under Wine, with none of the host's fonts, it finds its own typefaces and keeps the progress in the
    /// Wine user's %LOCALAPPDATA%\FairWhistle.
    /// </summary>
    [PackageFact(WindowsPackage)]
    public void TheWindowsPackagePlaysTheTutorialUnderWineAndKeepsTheProgress()
    {
        var package = Environment.GetEnvironmentVariable(WindowsPackage)!;
        var users = Path.Combine(WinePrefix, "drive_c", "users");
        var data = Path.Combine(users, Environment.UserName, "AppData", "Local", "FairWhistle");
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        using var desktop = WineDesktop();
        Play(desktop, package, data, "windows", ["wine", Path.Combine(package, "FairWhistle.exe")]);
    }

    /// <summary>
    /// With a file that it cannot start without damaged, the windowed program says why in one line. Started as
    /// Explorer starts it, handed no standard error, it shows that line in a box and waits for the player; with its
    /// standard error read, it only writes the line there and never waits.
    /// </summary>
    [PackageFact(WindowsPackage)]
    public void TheWindowsPackageShowsWhyItCannotStartInABoxOnlyWhenNobodyReadsItsErrors()
    {
        const string Why = "content/Career/Heraldry.json: damaged; the game cannot start without it.";
        var copy = Path.Combine(folder, "FairWhistle");
        CopyFolder(Environment.GetEnvironmentVariable(WindowsPackage)!, copy);
        var heraldry = Path.Combine(copy, "content", "Career", "Heraldry.json");
        File.Delete(heraldry);
        File.WriteAllText(heraldry, "");
        var data = Path.Combine(folder, "data");
        var game = Path.Combine(copy, "FairWhistle.exe");
        string[] arguments = [$"--data-dir=Z:{data.Replace('/', '\\')}", "--size=360x640"];
        using var desktop = WineDesktop();

        var read = desktop.Start("sh", ["-c", "exec wine \"$0\" \"$@\" 2>&1", game, .. arguments]);
        var written = read.StandardOutput.ReadToEndAsync();
        Assert.True(read.WaitForExit(TimeSpan.FromMinutes(2)), "A start whose errors were read waited.");
        var lines = written.Result.ReplaceLineEndings("\n").Trim().Split('\n');
        Assert.Equal((1, Why), (read.ExitCode, lines[^1]));
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        Assert.Empty(MessageBoxes(desktop));

        var unread = desktop.Start("wine", ["start", "/wait", "/unix", game, .. arguments]);
        VirtualDesktop.WaitUntil(() => MessageBoxes(desktop).Length > 0, () => "the box that says why");
        var box = MessageBoxes(desktop).Single();
        var shots = Environment.GetEnvironmentVariable("FAIRWHISTLE_PACKAGE_SHOTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(shots);
        desktop.Run("import", "-window", "root", Path.Combine(shots, "windows-cannot-start.png"));
        Assert.False(unread.HasExited, "The game did not wait for the player to read why.");
        Assert.Equal(1, desktop.CloseWindow(box, unread));
        Assert.Equal(["game.lock", "game.log"], Directory.EnumerateFiles(data).Select(Path.GetFileName).Order());
    }

    private static string WinePrefix => Environment.GetEnvironmentVariable("WINEPREFIX")
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".wine");

    /// <summary>
    /// A desktop for Windows programs under Wine, with none of the host's fonts, so that the game must find its own.
    /// </summary>
    private VirtualDesktop WineDesktop()
    {
        var fonts = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig><cachedir>{folder}/font-cache</cachedir></fontconfig>");
        var desktop = new VirtualDesktop();
        desktop.Variables["WINEPREFIX"] = WinePrefix;
        desktop.Variables["WINEDEBUG"] = "-all";
        desktop.Variables["FONTCONFIG_FILE"] = fonts;
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";

        // Wine names files in the locale's encoding, and only this one is sure to be there and to take every letter.
        desktop.Variables["LC_ALL"] = "C.UTF-8";
        desktop.Variables["SDL_VIDEO_DRIVER"] = null;

        // Wine 8 cannot map memory that is both written and run, as .NET does by default; Windows can.
        desktop.Variables["DOTNET_EnableWriteXorExecute"] = "0";
        return desktop;
    }

    /// <summary>
    /// The windows titled as the game's that are too small to be its own: its message boxes. A window that closes
    /// between the search and the question of its size has none, and is not counted.
    /// </summary>
    private static string[] MessageBoxes(VirtualDesktop desktop) =>
    [
        .. desktop.Run("xdotool", "search", "--name", "^Fair Whistle$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => desktop.Run("xdotool", "getwindowgeometry", "--shell", window)
                .Split('\n').SingleOrDefault(line => line.StartsWith("HEIGHT=", StringComparison.Ordinal)) is { } height
                && int.Parse(height[7..], CultureInfo.InvariantCulture) < 300),
    ];

    private static void CopyFolder(string from, string to)
    {
        foreach (var entry in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, entry));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(entry, target);
        }
    }

    /// <summary>
    /// Plays the tutorial and comes back, checking that the shipped faces drew the letters and that the package's
    /// own folder, which may be read-only, is left as it was.
    /// </summary>
    private static void Play(VirtualDesktop desktop, string package, string data, string system, string[] command)
    {
        var before = Listing(package);
        var shots = Environment.GetEnvironmentVariable("FAIRWHISTLE_PACKAGE_SHOTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(shots);
        var (first, again) = WindowTests.PlayTheTutorialAndComeBack(
            () => new RealGame(desktop, data, command),
            data,
            home => home.Screenshot(Path.Combine(shots, $"{system}-home.png")));

        Assert.Contains("Latin letters in League Spartan are drawn in shipped", first.Log, StringComparison.Ordinal);
        Assert.Contains("Latin letters in Inter are drawn in shipped", first.Log, StringComparison.Ordinal);
        Assert.Equal(before, Listing(package));
        var (once, twice) = (first.UntilFirstScreen.TotalMilliseconds, again.UntilFirstScreen.TotalMilliseconds);
        File.WriteAllText(Path.Combine(shots, $"{system}-first-screen.txt"), $"{once:0} ms, then {twice:0} ms\n");
    }

    /// <summary>A path of the same commands but one, which may share a folder with the rest.</summary>
    private string PathWithout(string command)
    {
        var commands = Directory.CreateDirectory(Path.Combine(folder, "commands")).FullName;
        var everywhere = Environment.GetEnvironmentVariable("PATH")!.Split(':').Where(Directory.Exists);
        foreach (var program in everywhere.SelectMany(Directory.EnumerateFiles))
        {
            var link = Path.Combine(commands, Path.GetFileName(program));
            if (Path.GetFileName(program) != command && !File.Exists(link))
            {
                File.CreateSymbolicLink(link, program);
            }
        }

        return commands;
    }

    private static string[] Listing(string package) =>
    [
        .. new DirectoryInfo(package).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {entry.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal),
    ];
}
