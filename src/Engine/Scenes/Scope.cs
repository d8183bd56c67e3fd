/*
 * Runs a scene's services on an Autofac container, nested in the parent scene's when there is one.
 * The constructor registers everything, calls the builder's callbacks and then resolves the entry
 * points; Start calls those by role and joins the ticking ones to the scheduler. Start is
 * scheduled separately, so Dispose may come before it or during it, and isDisposed then keeps it
 * from calling or joining anything more.
 */
using Autofac;

namespace Vesk.Engine;

/// <summary>
/// A scene's services. It starts and ticks them in the order of registration, and disposes them. A service that asks
/// for an <see cref="IOwner"/> gets the scope, so that what it subscribes ends with the scene.
/// </summary>
public sealed class Scope : IOwner, IDisposable
{
    private readonly ILifetimeScope container;
    private readonly List<(Registration Registration, object Instance)> entryPoints = [];
    private readonly List<object> ticking = [];
    private readonly Lifetime owned = new();
    private bool isDisposed;

    internal Scope(ScopeBuilder builder, Scope? parent)
    {
        if (parent is null)
        {
            var root = new ContainerBuilder();
            Register(root);
            container = root.Build();
        }
        else
        {
            container = parent.container.BeginLifetimeScope(Register);
        }

        // The container is ready here but no entry point is resolved yet, so a service that a
        // callback resolves can be made before earlier registrations.
        builder.Callbacks.ForEach(callback => callback(this));
        foreach (var registration in builder.Registrations.Where(registration => registration.HasRole))
        {
            entryPoints.Add((registration, container.ResolveKeyed<object>(registration.Key)));
        }

        void Register(ContainerBuilder target)
        {
            // This scope disposes the container, so the container must not own the scope.
            target.RegisterInstance(this).As<Scope, IOwner>().ExternallyOwned();
            for (var place = 0; place < builder.Registrations.Count; place++)
            {
                builder.Registrations[place].AddTo(target, place);
            }
        }
    }

    public T Resolve<T>()
        where T : notnull => container.Resolve<T>();

    public T? TryResolve<T>()
        where T : class => container.ResolveOptional<T>();

    public T Own<T>(T disposable)
        where T : IDisposable => owned.Own(disposable);

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        // Ticking ends first, so that no service is ticked after its disposal; then what was owned
        // ends while the services still exist.
        ticking.ForEach(Runtime.Current.Scheduler.Leave);
        owned.Dispose();
        container.Dispose();
    }

    internal void Start()
    {
        Call<IStartable>(startable => startable.Start());
        Call<IPostStartable>(startable => startable.PostStart());
        // The filter is asked again before each entry, so a disposal midway stops the rest from
        // joining.
        foreach (var (registration, instance) in entryPoints.Where(_ => !isDisposed))
        {
            var ticks = registration.Plays<ITickable>() || registration.Plays<IFixedTickable>()
                || registration.Plays<ILateTickable>();

            // A node is ticked by the tree already.
            if (ticks && instance is not Node)
            {
                ticking.Add(instance);
                Runtime.Current.Scheduler.Join(instance);
            }
        }
    }

    private void Call<TRole>(Action<TRole> call)
    {
        foreach (var (registration, instance) in entryPoints)
        {
            if (!isDisposed && registration.Plays<TRole>())
            {
                Log.Guard((TRole)instance, call);
            }
        }
    }
}
