namespace Vesk.Game.Figures;

/// <summary>Finds the knee or the elbow of a limb whose two ends are known.</summary>
public static class TwoBoneIk
{
    private const int Halvings = 16;

    /// <param name="pole">The way that the joint should point.</param>
    /// <param name="floor">The joint swings aside rather than sink below this height.</param>
    /// <param name="straightens">
    /// Whether the limb reaches further rather than swing a joint that points straight down: an arm does, so that its
    /// elbow stays on one side, and a leg does not, as it kneels.
    /// </param>
    /// <returns>
    /// The joint, the end (short of a target out of reach, or beyond it as the limb straightens), and the way that the
    /// joint points.
    /// </returns>
    public static (Vector3 Joint, Vector3 End, Vector3 Bend) Solve(
        Vector3 root, Vector3 target, Vector3 pole, float upper, float lower, float floor, bool straightens = false)
    {
        var (centre, radius, along, bend, end) = Circle(root, target, pole, upper, lower);
        if (centre.Y + bend.Y * radius >= floor)
        {
            return (centre + bend * radius, end, bend);
        }

        // Swung aside, a joint that points straight down would go to one side or the other, and flip between them as
        // it passes; so the limb reaches further out along the ground instead, until the joint clears it where it
        // points.
        var straightening = straightens ? Straightening(bend, along) : 0;
        var outwards = (target - root).Level.Direction();
        if (straightening > 0 && outwards != default)
        {
            var (shortest, furthest) = (0f, upper + lower);
            for (var step = 0; step < Halvings; step++)
            {
                var middle = (shortest + furthest) / 2;
                var (around, across, _, way, _) = Circle(root, target + outwards * middle, pole, upper, lower);
                (shortest, furthest) = around.Y + way.Y * across < floor ? (middle, furthest) : (shortest, middle);
            }

            target += outwards * furthest * straightening;
            (centre, radius, along, bend, end) = Circle(root, target, pole, upper, lower);
        }

        if (centre.Y + bend.Y * radius < floor)
        {
            bend = Raised(bend, along, (floor - centre.Y) / radius);
        }

        return (centre + bend * radius, end, bend);
    }

    /// <summary>The circle about the limb on which the joint lies, where it points, and the limb's end.</summary>
    private static (Vector3 Centre, float Radius, Vector3 Along, Vector3 Bend, Vector3 End) Circle(
        Vector3 root, Vector3 target, Vector3 pole, float upper, float lower)
    {
        const float tightestFold = 0.1f;
        const float straightest = 0.9995f;
        var along = (target - root).Direction(-Vector3.UnitY);
        var distance = Math.Clamp(Vector3.Distance(root, target), tightestFold, (upper + lower) * straightest);
        var toCentre = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var radius = MathF.Sqrt(MathF.Max(upper * upper - toCentre * toCentre, 0));
        var bend = (pole - along * Vector3.Dot(pole, along)).Direction(Vector3.UnitZ);
        return (root + along * toCentre, radius, along, bend, root + along * distance);
    }

    /// <summary>How far a limb straightens whose joint points this way: fully when it points straight down.</summary>
    private static float Straightening(Vector3 bend, Vector3 along)
    {
        const float leaning = 0.3f;
        var up = Vector3.UnitY - along * along.Y;
        if (up.LengthSquared() < 1e-4f)
        {
            return 0;
        }

        var aside = MathF.Abs(Vector3.Dot(Vector3.Cross(along, Vector3.Normalize(up)), bend));
        return Vector3.Dot(up, bend) < 0 ? MotionMath.Ramp(leaning, 0, aside) : 0;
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
