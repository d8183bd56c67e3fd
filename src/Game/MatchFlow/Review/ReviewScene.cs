namespace Vesk.Game.Level.VarUIScene;

/// <summary>Loaded at a match's first incident, and kept for the others until the match ends.</summary>
public sealed class ReviewScene : Scene
{
    private SoccerTimelineSceneManager? timelineManager;
    private GiveBallPanel? giveBallPanel;
    private VarUIView? view;

    public override string ParentScene => SceneNames.Main;

    public override int Layer => Layers.Review;

    /// <summary>Does part of the opening ahead of time, so that no one frame bears all of it.</summary>
    public static void Prepare(ForceEventUpdated incident) => IncidentLibrary.GetReplay(incident.timeLineSceneID);

    /// <summary>
    /// Begins the replay of an incident that may come to the review, on another thread, and the screen if the match has
    /// not built it already.
    /// </summary>
    public static void PrepareAhead(ForceEventUpdated incident)
    {
        Scenes.Prepare(SceneNames.Review);
        if (incident.timeLineSceneID >= 0 && incident.timeLineSceneID < IncidentLibrary.ReplayCount)
        {
            IncidentLibrary.All[incident.timeLineSceneID].StageAhead();
        }
    }

    /// <summary>The first of each of these builds the meshes that all later ones share.</summary>
    public static void BuildSharedMeshes()
    {
        Node[] firstOfTheirKind = [new Stadium3D(), new Figure(), new Football()];
        Array.ForEach(firstOfTheirKind, node => node.Destroy());
    }

    protected override void Configure(ScopeBuilder builder) => this.Install(builder, view);

    /// <summary>
    /// Built ahead in three frames of a few milliseconds, while the match goes on. The renderer is then readied for the
    /// replay's picture a frame at a time, until the review opens.
    /// </summary>
    protected override IEnumerable<Action> Pieces() =>
    [
        () =>
        {
            var replay = timelineManager = new SoccerTimelineSceneManager();
            Wait.Repeat(replay.PrepareAhead, FramePhase.EndOfFrame);
        },
        () => giveBallPanel = new GiveBallPanel(),
        () => view = new VarUIView(timelineManager!, giveBallPanel!),
    ];
}
