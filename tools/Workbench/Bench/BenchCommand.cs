/*
 * Runs the bench command, which measures the game against its budgets and prints a table and a
 * line of JSON. Without --only it plays in a window through a FrameMeter and a BenchTour, then has
 * OtherProcesses time a launch and play a career without a window. With --only it measures just
 * the named parts and lists them, without the table. Results of the full bench go to standard
 * output, while progress and diagnoses go to standard error, so the output can be read by another
 * program.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Diagnostics;
using Newtonsoft.Json;
using Vesk.Desktop;

namespace Vesk.Workbench;

internal sealed class BenchCommand : Command
{
    /// <summary>
    /// The time of one frame at 60 Hz in milliseconds, 1000 / 60, and the upper limit for the
    /// budgets that follow the floor.
    /// </summary>
    private const double FrameBudget = 16.7;

    /// <summary>Two frames at 60 Hz: a longer one is a stall that the player sees.</summary>
    private const double HitchBudget = 33;
    private const int CareerMatches = 50;
    private const StringSplitOptions RemoveEmpty =
        StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Option<bool> details = new("--details")
    {
        Description = "Also list each screen's first opening, and where its longest frame went",
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Measures only the first openings of these screens, named as the bench lists them or as "
            + "./dev shots names its pictures, and the match, a change of language or a resize if named so",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base("bench", "Measures the game in a real window, uncapped, against its budgets")
    {
        Add(details);
        Add(only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
            // An empty or absent --only falls through to the full bench.
            if (given.GetValue(only) is { Length: > 0 } names)
            {
                return MeasureOpenings(names);
            }

            // The three parts run in this order and nothing is printed until all have succeeded,
            // so a failure leaves no partial table. A missed budget does not change the exit code,
            // which is 0 once everything was measured.
            Print([.. MeasureWindow(given.GetValue(details)), .. MeasureLaunch(), .. MeasureCareer()]);
            return 0;
        }
        catch (Exception failure) when (failure is SurroundingsException or GameFailedException or GameStalledException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Measure[] MeasureWindow(bool listsOpenings)
    {
        Console.Error.WriteLine("Playing in the window...");
        using var meter = new FrameMeter { Diagnoses = listsOpenings };
        // The floor is the median cost of drawing one full-screen image on this machine. It is
        // taken before the tour, as the frame budgets below are multiples of it.
        var floor = meter.Floor().Percentile(50);
        // Declared after the meter, so it is disposed first and waits for its warm-up while the
        // meter still exists.
        using var tour = new BenchTour(meter);
        tour.PlayMatch();
        // Built here and printed later, because the memory figures must be those from before the
        // other screens open.
        var afterMatch = $"After the match, peak {PeakMegabytes:0} MB. {meter.Memory()}";
        tour.OpenScreens();
        // Kept before the listings below, so that their own work cannot raise the reported peak.
        var peakMegabytes = PeakMegabytes;
        if (listsOpenings)
        {
            ListOpenings(meter);
            ListFrames(tour);
            Console.Error.WriteLine(afterMatch);
            Console.Error.WriteLine($"After the tour, peak {peakMegabytes:0} MB. {meter.Memory()}");
            ListPeakRises(meter);
        }

        // The pair with the greatest value gives both the screen's name and its longest frame. The
        // match has been played by now, so the review is among the candidates.
        var (worst, hitch) = meter.FirstOpenings.MaxBy(pair => pair.Value);
        Console.Error.WriteLine($"The longest opening was {worst}'s: {meter.OpeningCosts(worst)}.");
        return
        [
            new("floorP50", "one full-screen image, median frame", floor, "ms"),
            Frames("homeP95", "home screen", tour.Home, floors: 3),
            Frames("matchP95", "pitch", tour.Match, floors: 4),
            Frames("reviewP95", "review", tour.Review, floors: 6),
            new("popupHitchMs", "longest frame as any screen first opens", hitch, "ms", HitchBudget),
            new("reviewHitchMs", "longest frame as the review first opens", tour.ReviewHitch, "ms", HitchBudget),
            new("matchBytesPerFrame", "garbage a frame in running play", tour.Match.MeanBytes, "B", 2000),
            new("peakRssMb", "peak memory", peakMegabytes, "MB", 300),
        ];

        // The budget is a multiple of the floor, but never above one frame at 60 Hz. With a floor
        // of 2 ms the home screen may take 3 x 2 = 6 ms; with 6 ms the product is 18, so 16.7
        // holds.
        Measure Frames(string name, string place, FrameSamples frames, int floors) => new(
            name, $"{place}, 95th percentile", frames.Percentile(95), "ms", Math.Min(FrameBudget, floors * floor));
    }

    /// <summary>
    /// Serves --only. It returns 1 for an unknown name and otherwise 0, and compares nothing with a
    /// budget.
    /// </summary>
    private static int MeasureOpenings(string[] names)
    {
        // Names may come as separate arguments or joined by commas; "Gym, match" gives two names,
        // trimmed, and empty pieces are dropped.
        var (only, unknown) = BenchTour.Named(names.SelectMany(name => name.Split(',', RemoveEmpty)));
        // Refused before the meter is made, so a misspelt name costs no measuring.
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine(
                $"The bench measures nothing by the name of {string.Join(", ", unknown)}. It takes the names that it "
                + "lists the openings by, those of the pictures of ./dev shots, match, language and resize.");
            return 1;
        }

        using var meter = new FrameMeter { Diagnoses = true };
        using var tour = new BenchTour(meter);
        if (BenchTour.HasMatch(only))
        {
            // The floor first, as the whole bench measures it, so that the pitch's frames can be set against it.
            var floors = meter.Floor();
            var floor = floors.Percentile(50);
            tour.PlayMatch();
            ListFrames(tour);
            Console.Error.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"The floor {floor:0.00} ms, {floors.MeanProcessor}; "
                + $"the pitch's P95 is {tour.Match.Percentile(95) / floor:0.00} times it."));
            Console.Error.WriteLine($"Peak memory {PeakMegabytes:0} MB. {meter.Memory()}");
        }
        else
        {
            // PlayMatch begins the warm-up itself, so it is begun here only when no match is
            // played. Otherwise the openings would be measured without that work in the
            // background.
            tour.BeginWarmUp();
        }

        // Screens that the match has already opened are passed over here, as only a first opening
        // counts, yet they still appear in the list below.
        tour.OpenScreens(only);
        ListOpenings(meter);
        return 0;
    }

    /// <summary>
    /// The highest working set since the process began, in millions of bytes. It never falls, so a
    /// later reading includes all that went before.
    /// </summary>
    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    private static void ListFrames(BenchTour tour)
    {
        foreach (var (place, frames) in new[] { ("home", tour.Home), ("pitch", tour.Match), ("review", tour.Review) })
        {
            Console.Error.WriteLine(
                $"A frame of the {place}: {frames.MeanCosts}, {frames.MeanBytes:0} B, {frames.MeanProcessor}; "
                + $"P50 {frames.Percentile(50):0.00} ms, P95 {frames.Percentile(95):0.00} ms over {frames.Count}.");
        }
    }

    /// <summary>The last rises of the peak memory, which say where it was reached.</summary>
    private static void ListPeakRises(FrameMeter meter)
    {
        const int Last = 8;
        Console.Error.WriteLine("The peak memory rose last in these frames:");
        foreach (var (megabytes, where) in meter.PeakRises.TakeLast(Last))
        {
            Console.Error.WriteLine($"{megabytes,5:0} MB  {where}");
        }

        Console.Error.WriteLine($"At the last rise: {meter.AtPeak}");
        foreach (var line in meter.LargeObjectsMade(openings: Last))
        {
            Console.Error.WriteLine(line);
        }
    }

    private static void ListOpenings(FrameMeter meter)
    {
        Console.Error.WriteLine($"Full collections: {meter.FullCollections()}.");
        // Sorted by length, so the slowest openings end up last, nearest the prompt.
        foreach (var (scene, longest) in meter.FirstOpenings.OrderBy(pair => pair.Value))
        {
            Console.Error.WriteLine($"{longest,5:0} ms  {scene,-28} {meter.OpeningCosts(scene)}");
        }
    }

    private static Measure[] MeasureLaunch()
    {
        Console.Error.WriteLine("Launching the program...");
        // Timed in another process, because this one has already loaded and compiled the game by
        // playing it.
        return [new("startMs", "launch to the first screen", OtherProcesses.TimeLaunch(), "ms", 1500)];
    }

    private static Measure[] MeasureCareer()
    {
        Console.Error.WriteLine($"Playing {CareerMatches} matches without a window...");
        var career = OtherProcesses.PlayCareer(CareerMatches);
        // Heap at the end less the heap after 5 matches: 105 MB then and 120 MB at the end give
        // 15. It is negative if the heap shrank. The early matches are left out so that what is
        // loaded once does not count as growth.
        var growth = (double)career["heapMbAtEnd"]! - (double)career["heapMbAfter5"]!;
        Console.Error.WriteLine(
            $"The first {CareerCommand.WarmUpMatches} matches took {career["warmUpSeconds"]} s, " +
            $"{career["warmUpCompilingMs"]} ms of it compiling; the rest ran at {career["laterTimesRealTime"]}x. " +
            $"Collections {career["collections"]!.ToString(Formatting.None)}, {career["collectorPauseMs"]} ms of " +
            $"pauses; {career["compiledMethods"]} methods compiled in {career["compilingMs"]} ms, " +
            $"{career["compilingHereMs"]} ms of it on the game's thread.");
        return
        [
            new("timesRealTime", "headless career", (double)career["timesRealTime"]!, "x", 300, MoreIsBetter: true),
            new("heapGrowthMb", $"heap after {CareerMatches} matches, over that after 5", growth, "MB", 20),
        ];
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static void Print(Measure[] measures)
    {
        Console.WriteLine(Measure.Heading);
        Array.ForEach(measures, measure => Console.WriteLine(measure.Row));
        // Keyed by name, so two measures with the same name would throw here. Values are rounded
        // to two decimals.
        Console.WriteLine(JsonConvert.SerializeObject(
            measures.ToDictionary(measure => measure.Name, measure => Math.Round(measure.Value, 2))));
    }
}
