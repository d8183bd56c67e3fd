namespace Vesk.Game.GYM.Treadmill;

/// <summary>The referee's run, from a stroll to a sprint, with the wiping of his brow laid over it.</summary>
public sealed class TreadmillRunner : Node, ITickable
{
    private const string Wiping = "Wiping";
    private const float Stroll = 1.2f;
    private const float Sprint = 8;
    private const float LayerFade = 0.3f;
    private const float WipeSeconds = 1.4f;

    /// <summary>How quickly his legs follow a change of pace, a second.</summary>
    private const float Agility = 6;

    private readonly Figure referee;
    private readonly TreadmillMachine machine;
    private readonly FigureMove wipe = FigureMoves.Get("wipe-brow");
    private readonly Animator<float> wipeLayer;
    private float speed = Stroll;
    private float strides;
    private float wipeTime;
    private float wipeWeight;

    public TreadmillRunner(Figure referee, TreadmillMachine machine)
    {
        (this.referee, this.machine) = (referee, machine);
        wipeLayer = new Animator<float>(float.Lerp, time => wipeTime = time)
            .Add(Wiping, new Clip<float>(WipeSeconds, time => time) { Events = [(WipeSeconds, TriedAnim)] });
        referee.Animator.Add("Run", new Clip<FigurePose>(1, _ => Pose()) { Loops = true }).Play("Run");
    }

    /// <summary>The pace, from 0 to 1.</summary>
    public float Blend { get; set; }

    public bool IsWiping => wipeWeight > 0;

    public void StartTriedAnim()
    {
        wipeLayer.Play(Wiping);
        FadeLayer(1);
    }

    public void FinishTriedAnim() => FadeLayer(0);

    public void Tick()
    {
        var seconds = Time.Delta * referee.Animator.Speed;

        // The root makes the first few balloons count for the most.
        speed = float.Lerp(speed, float.Lerp(Stroll, Sprint, MathF.Sqrt(Blend)), Agility * seconds);
        strides += Gait.Cadence(speed) * seconds;
        machine.Roll(speed * seconds);
        wipeLayer.Advance(seconds);
    }

    private static void TriedAnim() => VeskBus.Publish(GYMEvents.TREADMILL_WIPING);

    private void FadeLayer(float weight)
    {
        this.KillTweens();
        this.Animate(() => wipeWeight, value => wipeWeight = value, weight, LayerFade);
    }

    private FigurePose Pose()
    {
        var pose = Gait.InPlace(speed, strides / Gait.Cadence(speed));
        wipe.Apply(ref pose, wipeTime, weight: wipeWeight);
        return pose;
    }
}
