namespace Vesk.Tests;

internal static class EveryIncident
{
    /// <summary>
    /// Runs a check on all incidents, and fails with every fault that it finds rather than the first.
    /// </summary>
    public static void Check(Func<Incident, IEnumerable<string>> faultsOf)
    {
        using var game = new TestGame();
        var faults = IncidentLibrary.All
            .SelectMany(
                one => faultsOf(one).Take(2).Select(fault => $"{one.Id} {one.Record.eventExplanationLabel}: {fault}"))
            .ToArray();
        Assert.True(faults.Length == 0, "\n" + string.Join('\n', faults));
    }

    extension(Incident incident)
    {
        /// <summary>Cast and props, in the order of the replay's figures.</summary>
        public Actor[] Actors => [.. incident.Cast, .. incident.Story.Actors.Except(incident.Cast)];

        /// <summary>Towards the goal that is attacked.</summary>
        public Vector3 Forward => Vector3.UnitZ * incident.Record.whichTeamHasBall.Forward();

        public Skeleton[] BodiesAt(float time) => [.. incident.Replay.Actors.Select((_, index) =>
        {
            var body = new Skeleton();
            incident.Replay.Pose(index, time, body);
            return body;
        })];

        /// <summary>Moments of the replay, so many a second.</summary>
        public IEnumerable<float> Moments(float rate) =>
            Enumerable.Range(0, (int)(incident.Replay.Duration * rate) + 1).Select(frame => frame / rate);

        /// <summary>
        /// A point of the stadium as seen from the attacked goal line, for <see cref="Field"/> to judge.
        /// </summary>
        public Vector3 OnField(Vector3 point) =>
            point with { Z = Vector3.Dot(point, incident.Forward) - FieldMetres.HalfLength };
    }
}
