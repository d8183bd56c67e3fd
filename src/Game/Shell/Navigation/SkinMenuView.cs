namespace Vesk.Game.Shell;

/// <summary>The third menu of <see cref="MenuService"/>. It is empty: the wardrobe is a popup.</summary>
public sealed class SkinMenuView : RegisterModule
{
    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Transient<SkinMenuService>().AsInterfaces();
    }

    private sealed class SkinMenuService : ISkinMenuService;
}
