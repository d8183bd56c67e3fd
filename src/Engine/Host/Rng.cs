namespace Vesk.Engine;

/// <summary>The game's one source of chance: the same seed and input give the same game.</summary>
public static class Rng
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>, unless they are equal.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
