namespace PenaltyMinigame.Gameplay;

/// <summary>The player's referee, who for once gets to kick the ball.</summary>
public sealed class PenaltyTaker : WorldNode
{
    private const string Kick = "kick";
    private const float RunUpSeconds = 0.4f;
    private const float FollowThroughSeconds = 0.5f;
    private const float RunSpeed = 3.2f;
    private const float StepBackSeconds = 0.6f;
    private const float TurnSeconds = 0.15f;

    /// <summary>
    /// Waiting, he looks back over his shoulder, so that the camera behind the spot sees whose face it is; he turns to
    /// the goal to kick.
    /// </summary>
    private const float WaitingYaw = 110;
    private const float KickingYaw = 18;

    // From the ball, and far enough to its left not to hide it.
    private static readonly Vector3 Mark = new(-0.78f, 0, -0.85f);
    private static readonly Vector3 Strike = new(-0.22f, 0, -0.22f);

    private readonly Figure _figure;

    public PenaltyTaker(int refereeIndex)
    {
        var look = FigureLook.Referee(refereeIndex);
        _figure = Add(new Figure(look) { LocalPosition = Mark, LocalEulerAngles = new Vector3(0, WaitingYaw, 0) });
        _figure.Play("hands-on-hips");

        var shot = FigureMoves.Get("shot");
        _figure.Animator.Add(Kick, new Clip<FigurePose>(RunUpSeconds + FollowThroughSeconds, time =>
        {
            var slowing = MotionMath.Ramp(RunUpSeconds, RunUpSeconds + FollowThroughSeconds, time);
            var pose = FigurePose.Lerp(Gait.InPlace(RunSpeed, time), Gait.InPlace(0, time), slowing);
            shot.Apply(ref pose, time - RunUpSeconds);
            return pose;
        }));
    }

    public void RunUp(Action onStrike)
    {
        _figure.KillTweens();
        _figure.Animator.Play(Kick, fade: 0.1f);
        Turn(KickingYaw);
        _figure.MoveLocalTo(Strike, RunUpSeconds).Eased(Ease.Linear).OnComplete(onStrike);
    }

    public void Cheer() => _figure.Play("cheer");

    public void StepBack()
    {
        _figure.Play("walk");
        _figure.MoveLocalTo(Mark, StepBackSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            _figure.Play("hands-on-hips");
            Turn(WaitingYaw);
        });
    }

    private void Turn(float yaw)
    {
        var facing = Rotations.FromEuler(new Vector3(0, yaw, 0));
        _figure.Animate(() => _figure.LocalRotation, value => _figure.LocalRotation = value, facing, TurnSeconds,
            Quaternion.Slerp);
    }
}
