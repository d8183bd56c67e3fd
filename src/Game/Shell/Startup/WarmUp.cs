namespace Vesk.Game.Shell;

/// <summary>
/// Work whose results the whole process shares, and which is slow the first time. Done on other threads while the
/// window opens, it is out of the way when the game comes to it. The game never waits for it or depends on it.
/// </summary>
public static class WarmUp
{
    public static void Begin()
    {
        Task.Run(Art.ReadAllSvgs);
        Task.Run(() => InEmptyEngine(LearnTheRecord));
        Task.Run(() => InEmptyEngine(ReviewScene.BuildSharedMeshes));
    }

    /// <summary>The serialiser compiles an accessor for each of the record's hundreds of members.</summary>
    private static void LearnTheRecord() => DataModelJson.Read(DataModelJson.Write(new DataModel()));

    /// <summary>Its data folder is never made: none of this work has any business with the player's files.</summary>
    private static void InEmptyEngine(Action work)
    {
        using var engine = new Runtime(new HeadlessHost(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName())));
        work();
    }
}
