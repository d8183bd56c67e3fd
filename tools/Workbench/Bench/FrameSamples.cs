namespace Vesk.Workbench;

/// <summary>What the frames of one screen cost.</summary>
internal sealed class FrameSamples
{
    private readonly List<(double Milliseconds, long Bytes)> frames = [];

    public int Count => frames.Count;

    public double MeanBytes => frames.Average(frame => frame.Bytes);

    public void Add(double milliseconds, long bytes) => frames.Add((milliseconds, bytes));

    public double Percentile(int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);
}
