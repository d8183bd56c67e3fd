namespace Vesk.Game.Shell;

/// <summary>The three menus in their order, and which of them is current.</summary>
public sealed class MenuService(IStoreMenuService store, IMainMenuService home, ISkinMenuService skins)
{
    private const int HomeIndex = 1;

    public IReadOnlyList<IMenu> Menus { get; } = [store, home, skins];

    public int CurrentMenuIndex { get; private set; } = HomeIndex;

    public void Initialize() => HideAllMenuExcept(HomeIndex);

    public void HideAllMenuExcept(int index) => CurrentMenuIndex = index;
}
