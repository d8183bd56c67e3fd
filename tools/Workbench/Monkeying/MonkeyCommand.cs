/*
 * Plays the rounds that MonkeyRound.Plan cuts from a seed and a number of taps, and adds up their
 * taps, screens and faults. A round that ends in a fault is reported and the next still runs; the
 * exit code is 1 if there was any fault, else 0. The last line on standard output is a JSON
 * summary.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Vesk.Workbench;

internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int> taps = new("--taps") { HelpName = "T", DefaultValueFactory = _ => 5000 };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints every move" };
    private readonly Option<string> pictures = new("--pictures")
    {
        Description = "Keeps a picture of each fault here",
        HelpName = "D",
    };

    public MonkeyCommand()
        : base("monkey", "Taps at random through the real game, under failing services, clock jumps and relaunches")
    {
        Add(seed);
        Add(taps);
        Add(trace);
        Add(pictures);
        SetAction(Run);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private int Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        var (tapped, faults) = (0, 0);
        var reached = new HashSet<GameContext>();
        // The first round uses the given seed itself, so the seed and taps of a faulty round,
        // passed back as options, play just that round again. The default 5000 taps make ten
        // rounds of 500.
        foreach (var round in MonkeyRound.Plan(given.GetValue(seed), given.GetValue(taps)))
        {
            var result = round.Play(given.GetValue(pictures));
            // This can pass the number asked for, as the way out of a round takes taps too.
            tapped += result.Taps;
            reached.UnionWith(result.Screens);
            Console.WriteLine($"{tapped} taps: {round.Stage.Name}, seed {round.Seed}, {result.Screens.Count} screens");
            if (given.GetValue(trace))
            {
                Console.WriteLine(string.Join('\n', result.Moves));
            }

            if (result.Fault is not null)
            {
                faults++;
                Console.Error.WriteLine(result.Report);
            }
        }

        Console.WriteLine($"Screens reached: {string.Join(", ", reached.Order())}");
        var seconds = Math.Round(watch.Elapsed.TotalSeconds);
        Console.WriteLine(JsonConvert.SerializeObject(new { taps = tapped, faults, screens = reached.Count, seconds }));
        return faults == 0 ? 0 : 1;
    }
}
