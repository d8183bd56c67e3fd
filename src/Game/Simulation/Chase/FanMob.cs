/*
 * Creates the fans of one chase, steers them apart, and handles what happens when they stop. The
 * owner calls Tick, which gives each fan a push away from his neighbours. A fan who stops reports
 * to CheckOnComplete: he either leaves, or first knocks the referee down and leaves after the
 * stun. When the last has gone, the ended callback runs.
 */
namespace Vesk.Game.Simulation;

/// <summary>
/// The fans of one chase. They keep apart as they run, and each who gets there knocks the referee down.
/// </summary>
internal sealed class FanMob : WorldNode
{
    private const int SpawnAmount = 3;
    private const float AvoidanceRange = 1.2f;
    private const float StunDuration = 2;
    private const float SecondBlowDelay = 1;
    private const float StatLoss = 0.35f;

    private static readonly MinMax Speed = new(1, 1.5f);
    private static readonly MinMax Patience = new(10, 15);

    private static readonly Vector3[] SpawnPoints =
    [
        Pitch.At(-0.4f, 3), Pitch.At(-0.4f, 13), Pitch.At(11.4f, 3), Pitch.At(11.4f, 13),
        Pitch.At(2.5f, -0.3f), Pitch.At(8.5f, -0.3f), Pitch.At(2.5f, 16.3f), Pitch.At(8.5f, 16.3f),
    ];

    private readonly RefereeChaserSystemView view;
    private readonly Action ended;
    private readonly RefereeChaser[] fans;
    private int closedAmount;
    private int stuns;

    public FanMob(RefereeChaserSystemView view, Action ended)
    {
        (this.view, this.ended) = (view, ended);
        // The view must be set before this, since Spawn reads the referee through it.
        fans = [.. Enumerable.Range(0, SpawnAmount).Select(_ => Spawn())];
    }

    private RefereeController Referee => view.Pitch.Referee;

    public void Tick(bool isFrozen)
    {
        foreach (var fan in fans)
        {
            var avoidance = Vector3.Zero;
            foreach (var other in fans)
            {
                var away = fan.Position - other.Position;
                var squared = away.LengthSquared();
                // The lower bound leaves out the fan himself, whose distance is zero and gives no
                // direction.
                var isCrowding = squared is > 0 and < AvoidanceRange * AvoidanceRange;
                // The push grows as the gap closes: 1 at a distance of 1, but 4 at a distance of
                // 0.5.
                avoidance += isCrowding ? Pitch.Normalized(away) / squared : Vector3.Zero;
            }

            fan.Tick(avoidance, isFrozen);
        }
    }

    private static void Blow(RefereeChaser fan)
    {
        fan.Strike();
        Sounds.Play(WhichSound.D2Hurt);
        Sounds.Play(WhichSound.D2Punch0);
    }

    private RefereeChaser Spawn() => Add(new RefereeChaser(Referee)
    {
        Speed = Speed.Draw(),
        Patience = Patience.Draw(),
        LocalPosition = Rng.Pick(SpawnPoints),
        Stopped = CheckOnComplete,
    });

    private void CheckOnComplete(RefereeChaser fan, bool isFromAttack)
    {
        if (isFromAttack)
        {
            CapturedReferee(fan);
        }
        else
        {
            fan.Leave(CountGone);
        }
    }

    /// <summary>
    /// Play resumes once every fan has gone, so none is left standing on the referee, and none still holds him down,
    /// while the match runs.
    /// </summary>
    private void CountGone()
    {
        if (++closedAmount == SpawnAmount)
        {
            ended();
        }
    }

    private void CapturedReferee(RefereeChaser fan)
    {
        var joystick = view.Pitch.Joystick;
        // Counts overlapping knockdowns. If a second fan strikes one second after the first, the
        // first timer brings the count from 2 to 1 and the joystick stays locked; the second
        // brings it to 0 and frees it.
        stuns++;
        joystick.Reset();
        joystick.Interactable = false;
        Referee.Figure.GetHit();
        view.Shake(2, 1.4f);
        Blow(fan);
        this.After(SecondBlowDelay, () => Blow(fan));
        this.After(StunDuration, () =>
        {
            // Each fan who strikes costs the referee this loss, even when their stuns overlap.
            Referee.Stats.DecreaseStats(StatLoss);
            if (--stuns == 0)
            {
                joystick.Interactable = true;
                Referee.Figure.IdleReferee();
            }

            fan.Leave(CountGone);
        });
    }
}
