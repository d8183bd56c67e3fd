using System.Diagnostics.CodeAnalysis;
using Autofac;
using Autofac.Builder;

namespace Vesk.Engine;

/// <summary>One thing registered in a scope. It can always be asked for by its own type.</summary>
public sealed class Registration
{
    private static readonly Type[] Roles =
    [
        typeof(IStartable), typeof(IPostStartable), typeof(ITickable), typeof(IFixedTickable), typeof(ILateTickable),
    ];

    private readonly Type type;
    private readonly HashSet<Type> services;

    internal Registration(Type type)
    {
        this.type = type;
        services = [type];
    }

    internal enum Sharing
    {
        Singleton,
        Scoped,
        Transient,
    }

    internal Sharing Lifetime { get; init; }

    internal object? Instance { get; init; }

    internal object Key { get; private set; } = new();

    internal bool HasRole => services.Overlaps(Roles);

    /// <summary>Also offers it as a <typeparamref name="TService"/>, which may be a role such as ticking.</summary>
    public Registration As<TService>()
    {
        services.Add(typeof(TService));
        return this;
    }

    /// <summary>Offers it under all its interfaces, roles included, but not as an owner: that is its scope.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = KeptWhole.OwnTypes)]
    public Registration AsInterfaces()
    {
        services.UnionWith(type.GetInterfaces().Where(service => service != typeof(IOwner)));
        return this;
    }

    internal bool Plays<TRole>() => services.Contains(typeof(TRole));

    /// <summary>
    /// Registers it under <see cref="Key"/> too, by which its scope makes it. The key is its type and its place in
    /// the scope, so that a scene made anew, such as each match, asks for the keys that the scenes before it asked
    /// for: every scope above remembers each key that is asked for below it, for as long as it lasts.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = KeptWhole.OwnTypes)]
    internal void AddTo(ContainerBuilder container, int place)
    {
        Key = (type, place);
        if (Instance is not null)
        {
            Offer(container.RegisterInstance(Instance)).ExternallyOwned();
            return;
        }

        var made = Offer(container.RegisterType(type));
        if (type.IsAssignableTo(typeof(IDisposable)))
        {
            made.OnRelease(instance => Log.Guard(((IDisposable)instance).Dispose));
        }

        _ = Lifetime switch
        {
            Sharing.Singleton => made.SingleInstance(),
            Sharing.Scoped => made.InstancePerLifetimeScope(),
            _ => made.InstancePerDependency(),
        };
    }

    private IRegistrationBuilder<object, TData, TStyle> Offer<TData, TStyle>(
        IRegistrationBuilder<object, TData, TStyle> builder) =>
        builder.As([.. services]).Keyed<object>(Key);
}
