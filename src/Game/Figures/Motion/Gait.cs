namespace Vesk.Game.Figures;

/// <summary>
/// Standing, walking and running as one motion that changes with speed. Its phase counts strides: the left foot is
/// under the body at each whole number, the right one halfway between.
/// </summary>
public static class Gait
{
    private const float LongestStance = 0.72f;

    /// <summary>Strides a second.</summary>
    public static float Cadence(float speed) => 1.1f + 0.09f * speed;

    /// <summary>The share of a stride that a foot spends on the ground.</summary>
    public static float Stance(float speed) =>
        Math.Clamp(LongestStance * Cadence(speed) / (speed + 0.01f), 0.18f, 0.58f);

    /// <summary>How far from the middle the feet land: wide when standing, nearly in one line when running.</summary>
    public static float Spread(float speed) => float.Lerp(0.165f, 0.075f, MotionMath.Ramp(0, 3, speed));

    /// <summary>A foot between two prints, at a share of the stride since it was under the body.</summary>
    /// <returns>How much of the way to the next print it has come, and the height of its ankle.</returns>
    public static (float Travel, float Height) Step(float share, float speed)
    {
        var stance = Stance(speed);
        var swing = Math.Clamp((share - stance / 2) / (1 - stance), 0, 1);

        // The heel kicks up early in the swing, and the foot skims in to land. It comes off the grass gently, so that
        // the foot has a few frames to turn from flat to pointed as it pushes off.
        var arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.62f) * MotionMath.Ramp(0, 0.2f, swing));
        var lift = MathF.Min(speed * 0.078f, 0.46f);
        return (MotionMath.Ramp(0, 1, swing), Anatomy.AnkleHeight + MathF.Max(arc, 0) * lift);
    }

    /// <summary>The whole gait on the spot, as on a treadmill.</summary>
    public static FigurePose InPlace(float speed, float time)
    {
        var phase = time * Cadence(speed);
        var pose = AboveTheFeet(phase, speed, time);
        pose.Set(PoseChannel.LeftFoot, FootInPlace(phase, speed));
        pose.Set(PoseChannel.RightFoot, FootInPlace(phase + 0.5f, speed));
        return pose;
    }

    /// <summary>
    /// Everything but the feet: the bounce, the lean, the swing of the arms and, at rest, the breath.
    /// </summary>
    public static FigurePose AboveTheFeet(float phase, float speed, float time)
    {
        var moving = MotionMath.Ramp(0, 1, speed);
        var running = MotionMath.Ramp(1.4f, 3.2f, speed);
        var effort = MathF.Min(0.35f + speed / 8, 1.1f) * moving;
        var swing = MathF.Sin(MathF.Tau * phase) * effort;
        var bounce = MathF.Cos(2 * MathF.Tau * phase) * float.Lerp(0.016f, -0.03f, running) * moving;
        var breath = MathF.Sin(time * 2.4f) * (1 - moving);
        var height = float.Lerp(0.9f, float.Lerp(0.875f, 0.855f, running), moving);

        var pose = default(FigurePose);
        pose.Set(PoseChannel.Hips, new Vector3(0, height + bounce + breath * 0.004f, 0.05f * running));
        pose.Set(PoseChannel.Tilt, new Vector3(2 + speed * 1.5f, -9 * swing, 0));
        pose.Set(PoseChannel.Chest, new Vector3(speed * 0.9f - breath * 1.2f, 24 * swing, 0));
        pose.Set(PoseChannel.Head, new Vector3(-speed * 1.8f, -13 * swing, 0));
        pose.Set(PoseChannel.LeftHand, Hand(swing, running));
        pose.Set(PoseChannel.RightHand, Hand(-swing, running));
        pose.Set(PoseChannel.Toes, new Vector3(22, 22, 0));
        return pose;
    }

    private static Vector3 Hand(float swing, float running) => Vector3.Lerp(
        new Vector3(0.075f, -0.5f + 0.05f * swing * swing, 0.05f + 0.34f * swing),
        new Vector3(0.05f - 0.06f * swing, -0.3f + 0.11f * swing + 0.05f * swing * swing, 0.08f + 0.27f * swing),
        running);

    private static Vector3 FootInPlace(float phase, float speed)
    {
        var share = phase - MathF.Floor(phase);
        var (travel, height) = Step(share, speed);
        return new Vector3(Spread(speed), height, (travel - share) * speed / Cadence(speed));
    }
}
