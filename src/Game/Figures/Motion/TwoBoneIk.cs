namespace Vesk.Game.Figures;

/// <summary>Finds the knee or the elbow of a limb whose two ends are known.</summary>
public static class TwoBoneIk
{
    /// <param name="pole">The way that the joint should point.</param>
    /// <param name="floor">The joint swings aside rather than sink below this height.</param>
    /// <returns>The joint, the end (short of a target out of reach), and the way that the joint points.</returns>
    public static (Vector3 Joint, Vector3 End, Vector3 Bend) Solve(
        Vector3 root, Vector3 target, Vector3 pole, float upper, float lower, float floor)
    {
        const float tightestFold = 0.1f;
        const float straightest = 0.9995f;
        var along = (target - root).Direction(-Vector3.UnitY);
        var distance = Math.Clamp(Vector3.Distance(root, target), tightestFold, (upper + lower) * straightest);
        var toCentre = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var radius = MathF.Sqrt(MathF.Max(upper * upper - toCentre * toCentre, 0));
        var centre = root + along * toCentre;
        var bend = (pole - along * Vector3.Dot(pole, along)).Direction(Vector3.UnitZ);
        if (centre.Y + bend.Y * radius < floor)
        {
            bend = Raised(bend, along, (floor - centre.Y) / radius);
        }

        return (centre + bend * radius, root + along * distance, bend);
    }

    /// <summary>The nearest direction across the limb that rises by the given amount, or as near as it can.</summary>
    private static Vector3 Raised(Vector3 bend, Vector3 along, float rise)
    {
        var up = Vector3.UnitY - along * along.Y;
        if (up.LengthSquared() < 1e-4f)
        {
            return bend;
        }

        var cos = Math.Clamp(rise / up.Length(), -1, 1);
        up = Vector3.Normalize(up);
        var aside = Vector3.Cross(along, up);
        return up * cos + aside * MathF.CopySign(MathF.Sqrt(1 - cos * cos), Vector3.Dot(aside, bend));
    }
}
