namespace Vesk.Engine;

/// <summary>
/// A set of nodes and services that load and unload together. The constructor builds the nodes,
/// <see cref="Configure"/> registers the services, and then the nodes are shown and the entry points started.
/// </summary>
public abstract class Scene
{
    private readonly List<Node> roots = [];
    private Queue<Action>? pieces;

    public string Name { get; internal set; } = "";

    public IReadOnlyList<Node> Roots => roots;

    public Scope Scope { get; private set; } = null!;

    /// <summary>The scene whose services this one can ask for. By default the first that was loaded.</summary>
    public virtual string? ParentScene => null;

    /// <summary>Where the scene lies in the pile: higher layers cover lower, later scenes cover earlier.</summary>
    public virtual int Layer => 0;

    /// <summary>
    /// Whether the roots that it has when it loads stay off the screen until the art that they draw is ready, so that
    /// it appears whole a few frames later rather than in one long frame.
    /// </summary>
    public virtual bool WaitsForItsArt => false;

    /// <summary>Whether a root is still kept off the screen while its art is made ready.</summary>
    public bool IsWithheld => roots.Exists(root => root is Widget { Withheld: true, IsDestroyed: false });

    /// <summary>Adds a root node, on the scene's layer unless it has a <see cref="Widget.Layer"/> of its own.</summary>
    public T Add<T>(T root)
        where T : Node
    {
        roots.Add(root);
        if (Scope is not null)
        {
            Show(root);
        }

        return root;
    }

    /// <summary>Whether every piece of a scene prepared ahead of its load has been built.</summary>
    internal bool IsBuilt => pieces is { Count: 0 };

    /// <summary>Builds the next piece of a scene prepared ahead of its load.</summary>
    /// <returns>Whether there was a piece left.</returns>
    internal bool BuildPiece()
    {
        pieces ??= new Queue<Action>(Pieces());
        if (!pieces.TryDequeue(out var piece))
        {
            return false;
        }

        piece();
        return true;
    }

    internal void Open(Scope? parent)
    {
        while (BuildPiece())
        {
        }

        var builder = new ScopeBuilder();
        Configure(builder);
        Scope = new Scope(builder, parent);
        Runtime.Current.Scheduler.StartSoon(Scope.Start);
        foreach (var root in roots.ToArray())
        {
            if (WaitsForItsArt && root is Widget widget)
            {
                Runtime.Current.Stage.Withhold(widget);
            }

            Show(root);
        }
    }

    internal void Close()
    {
        // Presenters go first, while the views that they tidy up still exist.
        Scope?.Dispose();
        roots.ForEach(root => root.Destroy());
    }

    protected virtual void Configure(ScopeBuilder builder)
    {
    }

    /// <summary>
    /// What is slow to build, in pieces that <see cref="Scenes.Prepare"/> spreads over the frames before the load, one
    /// a frame. The load builds the pieces that are left at once, before <see cref="Configure"/>.
    /// </summary>
    protected virtual IEnumerable<Action> Pieces() => [];

    private void Show(Node root)
    {
        if (root is Widget widget)
        {
            widget.Layer ??= Layer;
        }

        Runtime.Current.Stage.Place(root);
    }
}
