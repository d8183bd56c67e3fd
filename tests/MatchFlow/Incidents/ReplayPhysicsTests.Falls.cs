namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void AManKnockedOffHisFeetIsNotLiftedAboveHisHipsAtTheBlow() => Check(LiftedFallFaults, []);

    /// <summary>
    /// A blow that takes a man off his feet may send his legs up, but not his pelvis: from the height that it had when
    /// the blow landed, it comes down. One held up above that reads as a man thrown higher than the contact could
    /// throw him. A blow that misses him, as in a dive, is his own leap.
    /// </summary>
    private static IEnumerable<string> LiftedFallFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float falling = 0.6f;
        const float cued = 0.1f;
        const float rise = 0.06f;
        foreach (var contact in incident.Story.Contacts.Where(contact => contact.Gap <= 0))
        {
            var actor = contact.On;
            foreach (var (move, time) in actor.Moves.Where(cue => MathF.Abs(cue.Time - contact.Time) < cued))
            {
                var start = actor.At(time).Hips.Y;
                var (top, at) = (start, time);
                for (var now = time; now <= time + falling; now += frame)
                {
                    var hips = actor.At(now).Hips.Y;
                    (top, at) = hips > top ? (hips, now) : (top, at);
                }

                if (top > start + rise)
                {
                    yield return $"{actor.Name} goes down in {move} from {start:0.00} m but is held up at {top:0.00} m "
                        + $"at {at:0.00}";
                }
            }
        }
    }
}
