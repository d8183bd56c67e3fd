using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Vesk.Desktop;

namespace Vesk.Workbench;

internal sealed class BenchCommand : Command
{
    private const double FrameBudget = 16.7;
    private const int CareerMatches = 50;

    private readonly Option<bool> details = new("--details") { Description = "Also list each scene's first opening" };

    public BenchCommand()
        : base("bench", "Measures the game in a real window, uncapped, against its budgets")
    {
        Add(details);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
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
        using var meter = new FrameMeter();
        var floor = meter.Floor().Percentile(50);
        var tour = new BenchTour(meter);
        tour.PlayMatch();
        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        tour.OpenPopups();
        foreach (var (scene, longest) in listsOpenings ? meter.FirstOpenings.OrderBy(pair => pair.Value).ToList() : [])
        {
            Console.Error.WriteLine($"{longest,5:0} ms  {scene}");
        }

        var popupHitch = meter.FirstOpenings.Where(pair => BenchTour.IsPopup(pair.Key)).Max(pair => pair.Value);
        return
        [
            new("floorP50", "one full-screen image, median frame", floor, "ms"),
            Frames("homeP95", "home screen", tour.Home, floors: 6),
            Frames("matchP95", "pitch", tour.Match, floors: 6),
            Frames("reviewP95", "review", tour.Review, floors: 10),
            new("popupHitchMs", "longest frame as a popup first opens", popupHitch, "ms", 100),
            new("reviewHitchMs", "longest frame as the review first opens", tour.ReviewHitch, "ms", 250),
            new("matchBytesPerFrame", "garbage a frame in running play", tour.Match.MeanBytes, "B", 2000),
            new("peakRssMb", "peak memory", peakMegabytes, "MB", 500),
        ];

        Measure Frames(string name, string place, FrameSamples frames, int floors) => new(
            name, $"{place}, 95th percentile", frames.Percentile(95), "ms", Math.Min(FrameBudget, floors * floor));
    }

    private static Measure[] MeasureLaunch()
    {
        Console.Error.WriteLine("Launching the program...");
        return [new("startMs", "launch to the first screen", OtherProcesses.TimeLaunch(), "ms", 3000)];
    }

    private static Measure[] MeasureCareer()
    {
        Console.Error.WriteLine($"Playing {CareerMatches} matches without a window...");
        var career = OtherProcesses.PlayCareer(CareerMatches);
        var growth = (double)career["heapMbAtEnd"]! - (double)career["heapMbAfter5"]!;
        return
        [
            new("timesRealTime", "headless career", (double)career["timesRealTime"]!, "x", 100, MoreIsBetter: true),
            new("heapGrowthMb", $"heap after {CareerMatches} matches, over that after 5", growth, "MB", 20),
        ];
    }

    private static void Print(Measure[] measures)
    {
        Console.WriteLine(Measure.Heading);
        Array.ForEach(measures, measure => Console.WriteLine(measure.Row));
        Console.WriteLine(JsonConvert.SerializeObject(
            measures.ToDictionary(measure => measure.Name, measure => Math.Round(measure.Value, 2))));
    }
}
