namespace Vesk.Game.Incidents;

/// <summary>Every incident of the game, read from its scripts once a launch.</summary>
public sealed class IncidentLibrary
{
    public const string PoolPath = "Levels/ForcedEvent/Positions/Active";

    private const string TutorialPath = "Levels/ForcedEvent/Positions/Tutorial";
    private const string SituationsPath = "Levels/ForcedEvent/Situations";

    private readonly Incident[] incidents;
    private readonly ForceEventUpdated[] pool;

    public IncidentLibrary()
    {
        var situations = Situation.ReadAll(SituationsPath).ToDictionary(situation => situation.Name);
        var active = Read(PoolPath);
        incidents = [.. active, .. Read(TutorialPath)];
        pool = [.. active.Select(incident => incident.Record)];

        Incident[] Read(string path) =>
            [.. ScriptLine.Read(path + ".txt").Select(line => new Incident(line, situations)).OrderBy(one => one.Id)];
    }

    /// <summary>By id, which is also the index of the replay. The tutorial's comes last.</summary>
    public static IReadOnlyList<Incident> All => PerRun<IncidentLibrary>.Value.incidents;

    /// <summary>The incidents that levels draw from, by id.</summary>
    public static ForceEventUpdated[] Pool => PerRun<IncidentLibrary>.Value.pool;

    public static ForceEventUpdated Tutorial => All[^1].Record;

    public static int ReplayCount => All.Count;

    public static string ReplayName(int id) => All[id].Name;

    /// <summary>Staged when it is first asked for, or ahead of that.</summary>
    public static Replay GetReplay(int id) => All[id].Replay;
}
