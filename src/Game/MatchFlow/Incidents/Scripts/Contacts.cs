namespace Vesk.Game.Incidents;

/// <summary>Moves actors onto their marks, so that no script has to measure where a boot or a hand ends up.</summary>
internal static class Contacts
{
    /// <summary>Flesh gives a little, and a touch with no overlap reads as a miss.</summary>
    private const float Press = 0.02f;

    /// <summary>Brings a part to a point. One that is written on the grass leaves the part at its own height.</summary>
    public static void Reach(Actor actor, float time, BodyPart part, Vector3 point) =>
        actor.Meet(time, part, point.Y > 0 ? point : point with { Y = actor.At(time).Point(part).Y }, distance: 0);

    /// <summary>
    /// Lands a part on an opponent, or misses him by a gap; from above, it comes down on top of him. With an earlier
    /// start it is a hold, and with a later end it stays on him, going with him as he moves under it.
    /// </summary>
    public static void Strike(Story story, ScriptedContact contact, bool isFromAbove)
    {
        var (by, on, time) = (contact.By, contact.On, contact.Time);

        // Whatever he is sent to meet later must not draw him away from this.
        on.Shift(time, Vector3.Zero);
        var target = on.At(time).Point(contact.OnPart);
        var distance = contact.Part.Radius + contact.OnPart.Radius + contact.Gap - Press;
        var side = by.Meet(time, contact.Part, target, distance, isFromAbove ? Vector3.UnitY : null);
        if (contact.Since < time)
        {
            by.Hold(contact.Since, time, contact.Part, now => on.At(now).Point(contact.OnPart) + side * distance);
        }

        if (contact.Until > time)
        {
            by.Hold(time, contact.Until, contact.Part, now => on.At(now).Point(contact.OnPart) + side * distance);
        }

        if (time == 0)
        {
            story.NoteContact(target + side * (contact.OnPart.Radius + contact.Gap / 2), side);
        }
    }

    /// <summary>
    /// After a blow lands, carries the one who took it clear of the one who gave it, as the knock would: bodies that
    /// have met fall and slide apart, never into each other.
    /// </summary>
    public static void Separate(Story story, ScriptedContact contact)
    {
        const float afterTheBlow = 0.12f;
        const float step = 0.05f;
        const float room = 0.02f;
        const int passes = 5;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var time = contact.Until + afterTheBlow; time <= story.Clock.To; time += step)
            {
                var (by, on) = (contact.By.At(time), contact.On.At(time));
                var depth = room - by.GapTo(on);
                if (depth > 0)
                {
                    var away = (on.Hips - by.Hips).Level.Direction(Vector3.UnitX);
                    contact.On.Shift(time, away * depth);
                }
            }
        }
    }

    /// <summary>Puts a runner so many metres nearer the goal line than an opponent when the pass is played.</summary>
    public static void PutAhead(Actor runner, Actor opponent, float lead)
    {
        var now = runner.At(0).Foremost(Vector3.UnitZ) - opponent.At(0).Foremost(Vector3.UnitZ);
        runner.Shift(0, Vector3.UnitZ * (lead - now));
    }
}
