namespace Vesk.Game.Shell;

/// <summary>A bar of just the three menus, for a scene without the <see cref="NavigationView"/>.</summary>
public sealed class MenuView : RegisterModule
{
    public MenuView() => Add(Kit.Row(StoreBtn, MainBtn, SkinBtn).At(Anchor.Bottom).Margined(Kit.Margin));

    public Button StoreBtn { get; } = Kit.IconButton("tab-shop");

    public Button MainBtn { get; } = Kit.IconButton("tab-home");

    public Button SkinBtn { get; } = Kit.IconButton("whistle");

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<MenuService>().As<IMenuService>();
    }
}
