namespace Vesk.Game.Career;

/// <summary>A row of numbers in a saved table, such as the two bounds of a rating range.</summary>
public sealed class FloatArray : ICustomType
{
    public float[] data { get; set; } = [];

    /// <summary>The ranges that lie between consecutive <paramref name="bounds"/>.</summary>
    public static FloatArray[] Ranges(params float[] bounds) =>
        [.. bounds.Zip(bounds.Skip(1), (low, high) => new FloatArray { data = [low, high] })];
}
