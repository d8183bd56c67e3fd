namespace Vesk.Game.Simulation;

/// <summary>Throws clusters of things from the crowd at the referee.</summary>
public sealed class ThrowableManager : WorldNode
{
    private const float BeyondTouchline = 2;
    private const float StartSpread = 3;
    private const float MinDistanceBetweenItems = 0.5f;
    private const int TriesPerItem = 10;

    private readonly RefereeController referee;

    /// <summary>In the order of <see cref="ThrowType"/>.</summary>
    private readonly ThrowableType[] throwables;

    public ThrowableManager(RefereeController referee)
    {
        this.referee = referee;
        throwables =
        [
            new(Make(4, () => new ToiletPaperController(referee)), Time: 8, Radius: 1.6f),
            new(Make(2, () => new SmokeController(referee)), Time: 7, Radius: 1.4f),
            new(Make(3, () => new MolyController(referee)), Time: 6.5f, Radius: 1.5f),
        ];
    }

    /// <summary>What is thrown, and what goes up in flames or smoke, thins out over the referee and the ball.</summary>
    public void KeepInSight(PlayInSight sight)
    {
        foreach (var thrown in throwables.SelectMany(type => type.Items).OfType<ThrownObject>())
        {
            thrown.KeepInSight(sight);
        }
    }

    /// <summary>Aims at the referee from beyond the nearer touchline.</summary>
    public void ThrowItem(ThrowType type)
    {
        var target = referee.Position;
        var start = Pitch.At(
            target.X > Pitch.MiddleX ? Pitch.Width + BeyondTouchline : -BeyondTouchline,
            target.Z + Rng.Range(-StartSpread, StartSpread));
        ThrowItems(type, start, target);
    }

    /// <summary>Throws nothing while the last things of the type are still there.</summary>
    public void ThrowItems(ThrowType type, Vector3 start, Vector3 target)
    {
        var (items, time, radius) = throwables[Math.Clamp((int)type, 0, throwables.Length - 1)];
        if (Array.Exists(items, item => item.IsAlive))
        {
            return;
        }

        foreach (var (item, offset) in items.Zip(GenerateSpreadPoints(items.Length, radius)))
        {
            item.Throw(start, target + offset, time);
            Sounds.Play(WhichSound.D2Throw);
        }
    }

    /// <summary>Points in a disc that keep their distance, as far as a few tries allow.</summary>
    private static List<Vector3> GenerateSpreadPoints(int count, float radius)
    {
        List<Vector3> points = [];
        for (var tries = 0; points.Count < count; tries++)
        {
            var candidate = Pitch.At(Rng.InsideUnitCircle() * radius);
            if (tries >= count * TriesPerItem
                || points.TrueForAll(point => Vector3.Distance(point, candidate) >= MinDistanceBetweenItems))
            {
                points.Add(candidate);
            }
        }

        return points;
    }

    private IThrowable[] Make(int count, Func<ThrownObject> make) =>
        [.. Enumerable.Range(0, count).Select(_ => Add(make()))];

    private sealed record ThrowableType(IThrowable[] Items, float Time, float Radius);
}
