namespace PenaltyMinigame.Gameplay;

/// <summary>
/// Guesses a corner, dives and gets up again. He never reaches the ball, and is never seen to: he always guesses
/// wrong, as a ball that he dived at would look saved whatever the video then counts.
/// </summary>
public sealed class GoalKeeper : WorldNode
{
    private const string Ready = "ready";

    // The moments of a dive, in seconds from the kick.
    private const float TakeOff = 0.3f;
    private const float FullStretch = 0.72f;
    private const float Rising = 2;
    private const float Standing = 2.7f;

    /// <summary>How far he steps along the line before he leaves the ground.</summary>
    private const float SideStep = 0.55f;

    private readonly Figure _figure = new(FigureLook.Anybody(FigureKit.Keeper(FigureKit.Referee), seed: 4, number: 1));

    public GoalKeeper()
    {
        Rotation = Rotations.Look(-Vector3.UnitZ);
        Add(_figure.Play(Ready));
        foreach (var corner in Enum.GetValues<Direction>())
        {
            _figure.Animator.Add(corner.ToString(), DiveTo(corner));
        }
    }

    /// <summary>The corner that he has dived to last, or "ready".</summary>
    public string? Dive => _figure.Animator.State;

    public void SetAnimationTrigger(Direction shot) => _figure.Animator.Play(
        Rng.Pick(Enum.GetValues<Direction>().Where(corner => corner != shot).ToArray()).ToString(), fade: 0.15f);

    private static Clip<FigurePose> DiveTo(Direction corner)
    {
        var ready = FigureMoves.Get(Ready);
        var save = FigureMoves.Get(corner.IsHigh ? "save" : "save-low");

        // He faces the taker, whose right is his left.
        var step = Vector3.UnitX * (corner.IsRight ? -SideStep : SideStep);
        return new Clip<FigurePose>(Standing, PoseAt) { Next = Ready };

        FigurePose PoseAt(float time)
        {
            var pose = ready.Sample(time);
            save.Apply(ref pose, time - FullStretch, mirrored: corner.IsRight);
            pose.Add(PoseChannel.Hips, step * MotionMath.Ramp(TakeOff, FullStretch, time));
            return FigurePose.Lerp(pose, ready.Sample(time), MotionMath.Ramp(Rising, Standing, time));
        }
    }
}
