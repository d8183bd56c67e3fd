namespace Vesk.Engine;

/// <summary>Collects what a scene's scope holds. Services get their needs as constructor arguments.</summary>
public sealed class ScopeBuilder
{
    internal List<Registration> Registrations { get; } = [];

    internal List<Action<Scope>> Callbacks { get; } = [];

    /// <summary>Hands out an object that exists already, such as a view. The scope does not dispose it.</summary>
    public Registration Instance(object instance) => Add(new(instance.GetType()) { Instance = instance });

    /// <summary>One instance, made when first asked for and shared with nested scopes.</summary>
    public Registration Singleton<T>()
        where T : class => Add(new(typeof(T)) { Lifetime = Registration.Sharing.Singleton });

    /// <summary>One instance for each scope that asks.</summary>
    public Registration Scoped<T>()
        where T : class => Add(new(typeof(T)) { Lifetime = Registration.Sharing.Scoped });

    public Registration Transient<T>()
        where T : class => Add(new(typeof(T)) { Lifetime = Registration.Sharing.Transient });

    /// <summary>A singleton that is made with the scope, and started and ticked as its interfaces say.</summary>
    public Registration EntryPoint<T>()
        where T : class => Singleton<T>().AsInterfaces();

    /// <summary>Runs once the scope is built, before anything starts: the way for a node to get services.</summary>
    public void OnBuilt(Action<Scope> callback) => Callbacks.Add(callback);

    private Registration Add(Registration registration)
    {
        Registrations.Add(registration);
        return registration;
    }
}
