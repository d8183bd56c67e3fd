using System.Globalization;

namespace Vesk.Workbench;

/// <summary>What the frames of one screen cost.</summary>
internal sealed class FrameSamples
{
    private static readonly Cost[] Kinds = Enum.GetValues<Cost>();

    private readonly List<(double Milliseconds, long Bytes)> frames = [];
    private readonly Dictionary<Cost, (double Milliseconds, int Count)> kinds = [];
    private (double Process, double Thread) processor;

    public int Count => frames.Count;

    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>Such as "painting 2.1 ms (1)": the mean time and count a frame of each kind of work.</summary>
    public string MeanCosts => string.Join(", ", kinds.Select(pair => string.Create(
        CultureInfo.InvariantCulture,
        $"{pair.Key.ToString().ToLowerInvariant()} {pair.Value.Milliseconds / Count:0.00} ms "
            + $"({(double)pair.Value.Count / Count:0.##})")));

    /// <summary>
    /// The processor's mean milliseconds a frame: of the whole process, with software GL's threads and the
    /// collector's, and of the game's own thread.
    /// </summary>
    public string MeanProcessor => string.Create(
        CultureInfo.InvariantCulture,
        $"processor {processor.Process / Count:0.00} ms, {processor.Thread / Count:0.00} of it the game's thread");

    public void Add(
        double milliseconds, long bytes, FrameCosts? costs = null, (double Process, double Thread) spent = default)
    {
        frames.Add((milliseconds, bytes));
        processor = (processor.Process + spent.Process, processor.Thread + spent.Thread);
        foreach (var kind in costs is null ? [] : Kinds)
        {
            var (sum, count) = kinds.GetValueOrDefault(kind);
            kinds[kind] = (sum + costs!.Milliseconds(kind), count + costs.Count(kind));
        }
    }

    public double Percentile(int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);
}
