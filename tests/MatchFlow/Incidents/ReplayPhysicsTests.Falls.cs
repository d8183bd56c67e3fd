namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void AManKnockedOffHisFeetIsNotLiftedAboveHisHipsAtTheBlow() => Check(LiftedFallFaults, []);

    [Fact]
    public void AManBroughtDownFromBehindFallsAwayFromTheManBehindHim() => Check(BackwardFallFaults, []);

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

    /// <summary>
    /// A man running on who is knocked down from behind goes down the way he was running, away from the man behind
    /// him: one who lands with his head back towards him reads as thrown backwards by a blow in the back. A hold that
    /// drags him down may well bring him down backwards.
    /// </summary>
    private static IEnumerable<string> BackwardFallFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float step = 0.05f;
        const float running = 1;
        const float behind = 0.5f;
        const float down = 0.3f;
        const float falling = 1;
        var blows = incident.Story.Contacts.Where(contact => contact.Gap <= 0 && contact.Since >= contact.Time);
        foreach (var contact in blows)
        {
            var (by, on, time) = (contact.By.At(contact.Time), contact.On, contact.Time);
            var away = Flat(on.At(time).Hips - by.Hips);
            var run = Flat(on.At(time + step).Hips - on.At(time - step).Hips) / (2 * step);
            if (away.Length() < 1e-3f || run.Length() < running
                || Vector2.Dot(Vector2.Normalize(away), Vector2.Normalize(run)) < behind)
            {
                continue;
            }

            for (var now = time; now <= time + falling; now += frame)
            {
                var body = on.At(now);
                if (body.Hips.Y > down)
                {
                    continue;
                }

                var lean = Vector2.Dot(Flat(body.Position(Bone.Head) - body.Hips), Vector2.Normalize(away));
                if (lean < 0)
                {
                    yield return $"{on.Name} is brought down from behind at {time:0.00} but lands with his head "
                        + $"{-lean:0.00} m back towards {contact.By.Name} at {now:0.00}";
                }

                break;
            }
        }
    }

    private static Vector2 Flat(Vector3 along) => new(along.X, along.Z);
}
