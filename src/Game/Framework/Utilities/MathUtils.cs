namespace Vesk.Utils;

public static class MathUtils
{
    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(this float currentValue, float limit1, float limit2, float output1, float output2) =>
        GetPercentage(currentValue, limit1, limit2) * (output2 - output1) + output1;

    public static float Remap(
        this float value, float sourceMin, float sourceMax, float destMin, float destMax, bool clamp)
    {
        var mapped = Remap(value, sourceMin, sourceMax, destMin, destMax);
        if (!clamp)
        {
            return mapped;
        }

        return mapped < destMin ? destMin : Math.Min(mapped, destMax);
    }

    public static float TrimValue(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Remap(value, oldMin, oldMax, newMin, newMax);

    /// <summary>How far along its range a value lies, as a fraction.</summary>
    public static float GetPercentage(float value, float minVal, float maxVal) => (value - minVal) / (maxVal - minVal);

    /// <summary>The squared distance: enough for comparing, and cheaper.</summary>
    public static float FakeDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float FakeDistanceWithoutY(Vector3 a, Vector3 b) => FakeDistanceWithoutY(a, b.xz());

    public static float FakeDistanceWithoutY(Vector3 a, Vector2 b) => Vector2.DistanceSquared(a.xz(), b);

    public static float DistanceWithoutY(Vector3 a, Vector3 b) => MathF.Sqrt(FakeDistanceWithoutY(a, b));

    public static float DistanceWithoutY(Vector3 a, Vector2 b) => MathF.Sqrt(FakeDistanceWithoutY(a, b));

    /// <summary>One frame of closing in on a target. A speed of -2 halves the gap twice a second.</summary>
    public static float SelfCorrectingRate(float currentValue, float correctionSpeed, float targetValue) =>
        float.Lerp(currentValue, targetValue, 1 - MathF.Pow(2, Time.Delta * correctionSpeed));
}
