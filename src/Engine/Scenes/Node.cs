using R3;

namespace Vesk.Engine;

/// <summary>
/// A thing in a scene's tree. Its hooks run once it hangs, active, under the stage; if it implements
/// <see cref="ITickable"/> or one of its kin, it is ticked for as long as it stays so.
/// </summary>
public class Node : IOwner
{
    private readonly List<Node> children = [];
    private List<IDisposable>? owned;
    private CancellationTokenSource? lifetime;
    private bool isCreated;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later ones lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as the list itself, for walks that run many times a frame, as hit tests do.</summary>
    internal List<Node> ChildList => children;

    /// <summary>Whether the node wants to be shown. An inactive node hides all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                if (!value && ActiveInTree)
                {
                    NoteLeavingView();
                }

                field = value;
                Parent?.OnChildrenChanged();
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the node and all above it are active and on the stage.</summary>
    public bool ActiveInTree { get; private protected set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Adds a child on top of the others, taking it from its old parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Unlink();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    /// <summary>Adds several children in order, skipping nulls.</summary>
    public void Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes.OfType<Node>().ToArray())
        {
            Add<Node>(node);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>This node and all below it, active or not, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() => Tree().OfType<T>();

    /// <summary>The nearest <typeparamref name="T"/> among this node and those above it.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Ties a subscription or timer to this node: it is disposed when the node is destroyed.</summary>
    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (IsDestroyed)
        {
            disposable.Dispose();
        }
        else
        {
            (owned ??= []).Add(disposable);
        }

        return disposable;
    }

    /// <summary>Ties each of them to this node.</summary>
    public void Own(IDisposable first, IDisposable second, params ReadOnlySpan<IDisposable> more) =>
        Owning.Own(this, first, second, more);

    /// <summary>
    /// Runs a routine at once up to its first yield, then one yield a frame, until it ends, the result is disposed
    /// or this node is hidden.
    /// </summary>
    public IDisposable Run(System.Collections.IEnumerator routine)
    {
        var stop = new BooleanDisposable();
        if (routine.MoveNext())
        {
            var began = Time.Frame;
            Wait.Repeat(() => !stop.IsDisposed && ActiveInTree && (Time.Frame == began || routine.MoveNext()));
        }

        return stop;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    public void Destroy()
    {
        if (ActiveInTree)
        {
            NoteLeavingView();
        }

        Unlink();
        Refresh();
        foreach (var node in Tree().ToArray())
        {
            node.End();
        }
    }

    /// <summary>Called the first time the node is shown, before <see cref="OnEnable"/>.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Called once, later in the frame of <see cref="OnCreate"/>, before the first tick.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called when a node that has been shown is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called when a child comes, goes, moves among its siblings, or is shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>
    /// Told, for each shown node of a tree that is about to leave the screen while it still stands where it was,
    /// parents first; answers whether what lies below it has been seen to.
    /// </summary>
    private protected virtual bool OnLeavingView() => false;

    private void NoteLeavingView()
    {
        if (OnLeavingView())
        {
            return;
        }

        foreach (var child in children)
        {
            if (child.Active)
            {
                child.NoteLeavingView();
            }
        }
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Refresh()
    {
        var shown = Active && !IsDestroyed && Parent is { ActiveInTree: true };
        if (shown == ActiveInTree)
        {
            return;
        }

        ActiveInTree = shown;
        if (shown)
        {
            Enable();
        }
        else
        {
            Runtime.Current.Scheduler.Leave(this);
            Log.Guard(this, static node => node.OnDisable());
        }

        // A hook may add or remove children, so walk a copy.
        foreach (var child in children.Count == 0 ? [] : children.ToArray())
        {
            child.Refresh();
        }
    }

    private void Enable()
    {
        Runtime.Current.Scheduler.Join(this);
        if (!isCreated)
        {
            isCreated = true;
            Runtime.Current.Scheduler.StartSoon(Begin);
            Log.Guard(this, static node => node.OnCreate());
        }

        if (ActiveInTree)
        {
            Log.Guard(this, static node => node.OnEnable());
        }
    }

    private void Begin()
    {
        if (!IsDestroyed)
        {
            OnStart();
        }
    }

    private void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (isCreated)
        {
            Log.Guard(this, static node => node.OnDestroy());
        }

        Log.Guard(lifetime, static source => source?.Cancel());
        owned?.ForEach(static disposable => Log.Guard(disposable.Dispose));
        owned = null;
    }
}
