/*
 * Runs the rope station: a tap gets its verdict at once, but the jump is settled later in the
 * turn. ON_TRUE_JUMP opens the window for a good tap, ON_CHECK_JUMP pays out or trips the referee
 * by the verdict, and ON_RESET_INPUT clears both for the next turn. The reset must come after the
 * check, or the verdict would be lost before it counts. Tick repaints dial and rope from the same
 * two fields.
 */
namespace Vesk.Game.GYM.JumpRope;

/// <summary>Stamina: one tap for each turn of the rope, which gets faster with every good jump in a row.</summary>
public sealed class JumpRopePresenter(JumpRopeView view, IOwner scope)
    : StationPresenter(view, GymStat.Stamina, scope), ITickable
{
    private const float BaseSpeed = 0.5f;
    private const float SpeedPerJump = 0.02f;

    /// <summary>After a mistimed tap the rope hurries round to trip him.</summary>
    private const float MistimedSpeed = 1;

    private int goodJumps;
    private bool isWindowOpen;
    private JumpVerdict verdict;

    public void Tick() => view.ShowTurn(isWindowOpen, verdict);

    protected override void Listen(IOwner owner) => owner.Own(
        view.Pad.Presses.Subscribe(_ => OnTap()),
        VeskBus.Subscribe(GYMEvents.ON_TRUE_JUMP, OnTrueJump),
        VeskBus.Subscribe(GYMEvents.ON_CHECK_JUMP, CheckJump),
        VeskBus.Subscribe(GYMEvents.ON_RESET_INPUT, ResetInput));

    protected override void ResetGame()
    {
        ResetInput();
        ChangeAnimSpeed(increase: false);
        view.Rope.Restart();
    }

    protected override void Exit()
    {
        view.GroundParticle.Stop();
        view.GroundFailParticle.Stop();
        view.SuccessParticle.Stop();
    }

    private void OnTap()
    {
        // The first tap settles the turn: later ones are ignored until ResetInput clears the
        // verdict, so neither hammering nor a second try after a mistimed tap helps.
        if (!IsPlaying || verdict != JumpVerdict.None)
        {
            return;
        }

        AcceptTap();
        verdict = isWindowOpen ? JumpVerdict.Good : JumpVerdict.Mistimed;
        if (isWindowOpen)
        {
            // The gain is shown at the tap, while the stat itself rises in CheckJump.
            ShowGain(Input.Pointer);
            view.SuccessParticle.Play();
        }
        else
        {
            // This speed holds until CheckJump, which sets it back to the base.
            view.AnimationSpeed = MistimedSpeed;
        }

        VeskBus.Publish(GYMEvents.TAKE_FEEDBACK_PIECE, isWindowOpen);
    }

    private void OnTrueJump()
    {
        isWindowOpen = true;
        Sounds.Play(WhichSound.RopeSwoosh);
    }

    private void CheckJump()
    {
        // A turn without a tap also ends the streak, as its verdict is None and not Good. It gets
        // the plain jump sound but no dust, stumble or gain.
        ChangeAnimSpeed(increase: verdict == JumpVerdict.Good);
        Sounds.Play(verdict == JumpVerdict.Mistimed ? WhichSound.GymRedTap : WhichSound.GymJump);
        if (verdict == JumpVerdict.Mistimed)
        {
            view.Rope.Stumble();
            view.GroundFailParticle.Play();
            view.ShakeCamera();
            Pulse();
        }
        else if (verdict == JumpVerdict.Good)
        {
            view.GroundParticle.Play();
            Pulse();
            IncreaseStat();
        }
    }

    private void ResetInput() => (verdict, isWindowOpen) = (JumpVerdict.None, false);

    private void ChangeAnimSpeed(bool increase)
    {
        // Speed follows from the streak alone: five good jumps give 0.5 + 0.02 * 5 = 0.6, and one
        // miss drops it to 0.5.
        goodJumps = increase ? goodJumps + 1 : 0;
        view.AnimationSpeed = BaseSpeed + (SpeedPerJump * goodJumps);
        view.ShowStreak(goodJumps);
    }
}
