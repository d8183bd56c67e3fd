/*
 * Takes the chosen shots in up to four games at once, saves each as a PNG named after its shot,
 * and can then paste the pictures together into numbered sheets. Run picks the shots and gathers
 * the images, while Take plays one shot in a game of its own and returns the picture. A shot that
 * throws is reported on the error stream and the others go on. The exit code is 0 only if a
 * picture was taken of each chosen shot.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Vesk.Desktop;

namespace Vesk.Workbench;

internal sealed class ShotsCommand : Command
{
    private const int PerSheet = 4;
    private const float SmallestReadable = 22;

    private readonly Argument<DirectoryInfo> folder = new("DIR");
    private readonly Argument<string[]> names = new("NAMES") { Description = "Only shots whose names hold these" };
    private readonly Option<int> language = new("--language") { Description = "A language's index", HelpName = "N" };
    private readonly Option<bool> sheets = new("--sheets") { Description = "Also write them four abreast" };
    private readonly SizeOption size = new("The size of the pictures, 540x960 unless given");

    public ShotsCommand()
        : base("shots", "Writes a picture of every screen and popup of the real game")
    {
        Add(folder);
        Add(names);
        Add(language);
        Add(size);
        Add(sheets);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var parts = given.GetValue(names) is [_, ..] some ? some : [""];
        // One matching part is enough, whatever its case: "spot" and "HAT" together pick both
        // Ad-spot0 and Winter-hat.
        var shots = Shot.All
            .Where(shot => parts.Any(part => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToArray();
        // Written from several threads at once, hence concurrent. The images stay here after
        // saving because the sheets are built from them.
        var taken = new ConcurrentDictionary<Shot, SKImage>();
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = 4 }, shot =>
        {
            try
            {
                taken[shot] = Take(shot, given);
                taken[shot].SavePng(FileOf(shot.Name));
            }
            catch (Exception failure)
            {
                var reason = failure is GameFailedException ? failure.Message : failure.ToString();
                Console.Error.WriteLine($"{shot.Name}: {reason}");
            }
        });

        // Goes through the shots and not the dictionary, which keeps no order. Failed shots leave
        // no gap: ten pictures out of eleven shots make sheets of 4, 4 and 2.
        var rows = given.GetValue(sheets) ? shots.Where(taken.ContainsKey).Chunk(PerSheet) : [];
        foreach (var (index, row) in rows.Index())
        {
            Pictures.Sheet([.. row.Select(shot => taken[shot])]).SavePng(FileOf($"sheet-{index + 1}"));
            Console.WriteLine($"sheet-{index + 1}: {string.Join(", ", row.Select(shot => shot.Name))}");
        }

        Console.WriteLine($"{taken.Count} of {shots.Length} pictures written.");
        return taken.Count == shots.Length ? 0 : 1;

        string FileOf(string name) => Path.Combine(given.GetRequiredValue(folder).FullName, name + ".png");
    }

    private SKImage Take(Shot shot, ParseResult given)
    {
        using var game = new TestGame();
        game.Host.World = OffscreenRenderer.Shared;
        game.Runtime.Stage.WindowSize = given.GetValue(size) ?? game.Runtime.Stage.WindowSize;
        shot.Stage(game, given.GetValue(language));
        foreach (var label in game.Shown<Label>().Where(label => label.Text.Length > 0))
        {
            // A label without a Block gives null, which fails the pattern and is passed over. Size
            // 40 at scale 0.5 comes to 20, under 22, and is printed; at 0.6 it comes to 24 and is
            // not. The warning leaves the exit code alone.
            if (label.Style.Size * label.Block?.Scale is < SmallestReadable and var shrunk)
            {
                Console.WriteLine($"{shot.Name}: \"{label.Text}\" has shrunk to {shrunk:0}.");
            }
        }

        return game.Screenshot();
    }
}
