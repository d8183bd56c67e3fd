namespace Vesk.Game.Figures;

/// <summary>
/// Key poses laid over the gait. Time 0 is the move's strike, so its wind-up has negative times. Each channel fades in
/// before its first key and out after its last; a channel without keys is left to whatever lies beneath.
/// </summary>
public sealed class FigureMove(string name)
{
    private readonly KeyCurve[] curves = [.. Enumerable.Range(0, FigurePose.ChannelCount).Select(_ => new KeyCurve())];

    public string Name => name;

    public float FadeIn { get; set; } = 0.15f;

    public float FadeOut { get; set; } = 0.25f;

    /// <summary>Keeps its last pose for good, as a fall does.</summary>
    public bool Holds { get; set; }

    /// <summary>The seconds after which it repeats; 0 for a move that plays once.</summary>
    public float Period { get; set; }

    /// <summary>The speed of the gait beneath it when it is played on the spot.</summary>
    public float Speed { get; set; }

    /// <summary>The foot that must be planted at the strike: -1 the left, 1 the right, 0 either.</summary>
    public int Plant { get; set; }

    /// <summary>What strikes the ball or the opponent.</summary>
    public BodyPart Part { get; set; } = BodyPart.RightBoot;

    public float Start => curves.Select(curve => curve.IsEmpty ? 0 : curve.Start).Min() - FadeIn;

    public float End => curves.Select(curve => curve.IsEmpty ? 0 : curve.End).Max() + FadeOut;

    public void Key(float time, PoseChannel channel, Vector3 value)
    {
        curves[(int)channel].Add(time, value);
        if (Period > 0)
        {
            curves[(int)channel].Add(time - Period, value);
            curves[(int)channel].Add(time + Period, value);
        }
    }

    /// <summary>The move on the spot.</summary>
    public FigurePose Sample(float time)
    {
        var pose = Gait.InPlace(Speed, time);
        Apply(ref pose, time);
        return pose;
    }

    /// <param name="mirrored">Plays it with left and right exchanged.</param>
    public void Apply(ref FigurePose pose, float time, bool mirrored = false, float weight = 1)
    {
        for (var channel = PoseChannel.Hips; channel <= PoseChannel.Face; channel++)
        {
            var curve = curves[(int)channel];
            if (curve.IsEmpty)
            {
                continue;
            }

            var value = curve.At(Period > 0 ? time - Period * MathF.Floor(time / Period) : time);
            (var target, value) = mirrored ? Mirrored(channel, value) : (channel, value);
            pose.Set(target, Vector3.Lerp(pose.Get(target), value, weight * Weight(curve, time)));
        }
    }

    private static (PoseChannel, Vector3) Mirrored(PoseChannel channel, Vector3 value) => channel switch
    {
        PoseChannel.Hips => (channel, value with { X = -value.X }),
        PoseChannel.Tilt or PoseChannel.Chest or PoseChannel.Head => (channel, value * new Vector3(1, -1, -1)),
        PoseChannel.LeftFoot or PoseChannel.LeftHand => (channel + 1, value),
        PoseChannel.RightFoot or PoseChannel.RightHand => (channel - 1, value),
        PoseChannel.Toes or PoseChannel.Knees or PoseChannel.Elbows => (channel, new Vector3(value.Y, value.X, 0)),
        _ => (channel, value),
    };

    private float Weight(KeyCurve curve, float time) =>
        Period > 0
            ? 1
            : MotionMath.Ramp(curve.Start - FadeIn, curve.Start, time)
                * (Holds ? 1 : MotionMath.Ramp(curve.End + FadeOut, curve.End, time));
}
