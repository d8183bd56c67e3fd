/*
 * Formats one benchmark result as a table row and judges it against an optional budget; the
 * heading and the rows both go through Line, so that their columns agree.
 */
namespace Vesk.Workbench;

/// <summary>One line of the benchmark's table, which is Markdown so that it can go into the README as it is.</summary>
internal sealed record Measure(
    string Name, string Meaning, double Value, string Unit, double? Budget = null, bool MoreIsBetter = false)
{
    private static readonly int[] Widths = [42, 20, 9, 10, 6];

    public static string Heading =>
        Line("measure", "name", "result", "budget", "") + "\n"
        + Line([.. Widths.Select(width => new string('-', width))]);

    public string Row => Budget is { } budget
        ? Line(Meaning, $"`{Name}`", Amount(Value), (MoreIsBetter ? ">= " : "") + Amount(budget), Verdict)
        : Line(Meaning, $"`{Name}`", Amount(Value), "", "");

    private string Verdict => (MoreIsBetter ? Value >= Budget : Value <= Budget) ? "met" : "MISSED";

    private static string Line(params string[] cells) =>
        $"| {string.Join(" | ", cells.Zip(Widths, (cell, width) => cell.PadRight(width)))} |";

    /// <summary>
    /// Values under 20 keep one decimal, others none. The verdict compares unrounded values: 16.04
    /// against a budget of 16 shows as 16 yet is missed.
    /// </summary>
    private string Amount(double value) =>
        FormattableString.Invariant($"{Math.Round(value, value < 20 ? 1 : 0)} {Unit}");
}
