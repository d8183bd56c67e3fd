namespace Vesk.Game.Shell;

/// <summary>The base of every view. It fills its parent, and brings its presenter into its scene's scope.</summary>
public abstract class RegisterModule : Widget
{
    protected RegisterModule() => Anchor = Anchor.Fill;

    /// <summary>The buttons that hide the popup this view is in. Leave out any that its presenter binds.</summary>
    public virtual Button[] CloseButtons => [.. FindAll<CloseButton>()];

    public virtual void Register(ScopeBuilder builder)
    {
    }
}

/// <summary>A view whose presenter is made with the scope, started if it is startable, and disposed with it.</summary>
public abstract class RegisterModule<TPresenter> : RegisterModule
    where TPresenter : class
{
    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.EntryPoint<TPresenter>();
    }
}
