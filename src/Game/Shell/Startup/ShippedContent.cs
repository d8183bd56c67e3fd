namespace Vesk.Game.Shell;

/// <summary>
/// Holds every file under content to the name and hash that the build listed. A file that the game cannot run
/// without ends the launch with one line that names it; any other damaged or missing file is named in one line of
/// the log, and the launch goes on as if it had never been shipped.
/// </summary>
public static class ShippedContent
{
    private const string ListName = "shipped.txt";

    /// <summary>The list names each file by its path in the sources, which ends in this folder and the file.</summary>
    private const string Folder = "content/";

    /// <summary>
    /// The settings, the career, the matches, the popups, the first-run tutorial and what draws them, without which
    /// the game cannot start or no match be played; and the products, without which what the player bought is lost.
    /// </summary>
    private static readonly string[] Essential =
    [
        "Config/settings.json", "Game Config.json", "Career/", "Levels/LevelDatas/", "Levels/ForcedEvent/Positions/",
        "Levels/ForcedEvent/Situations/", "Simulation/", "Figures/", "Shaders/", "PopupData.json", "TutorialData/",
        "Products/Active.json",
    ];

    private static readonly Lazy<Dictionary<string, string>> Listed = new(ReadList);

    /// <summary>The files on the disk are read once a process; another launch checks only its own stand-ins.</summary>
    private static readonly Lazy<(string File, string Problem)[]> OnDisk =
        new(() => [.. Damaged(Listed.Value.Keys, Content.OpenOnDisk)]);

    /// <summary>Every shipped file, with its extension, and its hash.</summary>
    public static IReadOnlyDictionary<string, string> Files => Listed.Value;

    /// <summary>Whether the game cannot run without this file.</summary>
    public static bool IsEssential(string file) =>
        Array.Exists(
            Essential,
            part => part.EndsWith('/') ? file.StartsWith(part, StringComparison.Ordinal) : file == part);

    /// <summary>
    /// Hashes the files as they lie on the disk, which is the slow part of the first <see cref="Check"/> of a process.
    /// Another thread may do it first: the check then waits for what is left of it rather than starting again.
    /// </summary>
    public static void ReadTheDisk() => _ = OnDisk.Value;

    /// <exception cref="ContentException">A file that the game cannot run without is damaged or missing.</exception>
    public static void Check()
    {
        var standIns = Damaged(Listed.Value.Keys.Where(Content.IsReplaced), StandIn);
        var damaged = OnDisk.Value.Where(known => !Content.IsReplaced(known.File)).Concat(standIns)
            .OrderBy(known => known.File, StringComparer.Ordinal);
        foreach (var (file, problem) in damaged)
        {
            if (IsEssential(file))
            {
                throw new ContentException(file, $"{problem}; the game cannot start without it.");
            }

            Log.Error($"content/{file}: {problem}; the game goes on without it.");
            Content.Withdraw(file);
        }
    }

    private static Stream? StandIn(string file) => Content.Exists(file) ? Content.Open(file) : null;

    private static IEnumerable<(string File, string Problem)> Damaged(
        IEnumerable<string> files, Func<string, Stream?> open)
    {
        foreach (var file in files)
        {
            using var stream = open(file);
            if (stream is null)
            {
                yield return (file, "missing");
            }
            else if (Convert.ToHexStringLower(Sha256.HashData(stream)) != Listed.Value[file])
            {
                yield return (file, "damaged");
            }
        }
    }

    private static string InFolder(string source)
    {
        var path = source.Replace('\\', '/');
        return path[(path.IndexOf(Folder, StringComparison.Ordinal) + Folder.Length)..];
    }

    private static Dictionary<string, string> ReadList()
    {
        using var list = typeof(ShippedContent).Assembly.GetManifestResourceStream(ListName)!;
        using var reader = new StreamReader(list);
        return reader.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', 2))
            .ToDictionary(entry => InFolder(entry[1]), entry => entry[0].ToLowerInvariant(), StringComparer.Ordinal);
    }
}
