using System.Diagnostics.CodeAnalysis;

namespace Vesk.Game.Shell;

/// <summary>
/// Work whose results the whole process shares, and which is slow the first time. Done on other threads while the
/// window opens, it is out of the way when the game comes to it. The game never depends on it, and waits for it only
/// where it comes to the very same work before this has ended: the check of the shipped files.
/// </summary>
public static class WarmUp
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Shared work, done before the first frame.")]
    public static Task Begin() => Task.WhenAll(
        Task.Run(ShippedContent.ReadTheDisk),
        Task.Run(Art.ReadAllSvgs),
        Task.Run(StillLife.ReadAhead),
        Task.Run(() => InEmptyEngine(LearnTheRecord)),
        Task.Run(() => InEmptyEngine(ReviewScene.BuildSharedMeshes)),
        Task.Run(() => InEmptyEngine(BuildTheMatchScreens)),
        Task.Run(() => InEmptyEngine(ReadTheLevels)),
        Task.Run(FindTheLanguagesFaces),
        Task.Run(ReadTheBusKeys));

    /// <summary>
    /// Waits, for a while at most, for the work to end. A process that ends with this work still inside the native
    /// libraries that draw and shape can be torn down under it, which is what happens when the game stops before its
    /// window has opened.
    /// </summary>
    public static void Settle(Task work, TimeSpan patience)
    {
        try
        {
            _ = work.Wait(patience);
        }
        catch (AggregateException)
        {
            // A failure here is met again where the game does the same work for itself.
        }
    }

    /// <summary>
    /// The bus checks each key against those that the game declares, which it first finds by reflection over every type
    /// of the game: done here while the window opens, rather than as the game launches before its first frame.
    /// </summary>
    private static void ReadTheBusKeys() => _ = BusKeys.All;

    /// <summary>
    /// The list of languages names each in its own script, and the faces of a dozen scripts are slow to find and
    /// open: done here, the list opens without a stall in any of the languages that choose among faces.
    /// </summary>
    private static void FindTheLanguagesFaces()
    {
        foreach (var language in LanguageInfo.All.Select(info => info.FontLanguage).Distinct())
        {
            foreach (var info in LanguageInfo.All)
            {
                TextBlock.Prepare(info.DisplayName, Styles.Text, language);
            }
        }
    }

    /// <summary>
    /// The serialiser compiles an accessor for each of the record's hundreds of members, and the save's own writer
    /// learns how each kind of member is written. The record is given an id, as a record without one would ask the
    /// device for its own, and the device would write it down.
    /// </summary>
    private static void LearnTheRecord()
    {
        var record = new DataModel { Id = nameof(WarmUp) };
        DataModelJson.Write(record, TextWriter.Null);
        DataModelJson.Read(DataModelJson.Write(record));
    }

    /// <summary>
    /// The start pairs the levels with the incidents behind the splash screen, and the first reading of each kind of
    /// record compiles the serialiser's accessors for it and the reading's generic code for the game's own types: read
    /// once here, in an engine of its own, the start's own reading is left with the reading alone.
    /// </summary>
    private static void ReadTheLevels()
    {
        _ = LevelCatalogue.Career;
        _ = IncidentLibrary.Pool;
    }

    /// <summary>
    /// The match and the review are built while the transition sweeps in, a piece a frame, and the first of each piece
    /// compiles the framework's generic code for the game's own types, which the machine code made ahead leaves out:
    /// built once here, in an engine of its own, the pieces then take half the time in the frames that the player sees.
    /// </summary>
    private static void BuildTheMatchScreens()
    {
        var pitch = new PitchStage();
        var screen = new MatchUIView(pitch.Referee.Portrait);
        Node[] built =
        [
            pitch, screen, new MatchMakerView(pitch, screen), new BoosterPanelView(screen), new VarUIView(),
        ];
        Array.ForEach(built, node => node.Destroy());
    }

    /// <summary>
    /// None of this work has any business with the disk. Its engine's data folder lies where no folder can be made,
    /// so that a write, should one ever creep in, fails instead of leaving a file behind.
    /// </summary>
    private static void InEmptyEngine(Action work)
    {
        using var engine = new Runtime(new HeadlessHost(Path.Combine(NoFolder, nameof(WarmUp))));
        work();
    }

    private static string NoFolder => OperatingSystem.IsWindows() ? "NUL" : "/dev/null";
}
