/*
 * Keeps the menus in a fixed order, with the index of the current one starting at home.
 */
namespace Vesk.Game.Shell;

public sealed class MenuService(IStoreMenuService store, IMainMenuService home, ISkinMenuService skins) : IMenuService
{
    private const int HomeIndex = 1;

    public IReadOnlyList<IMenu> Menus { get; } = [store, home, skins];

    public int CurrentMenuIndex { get; private set; } = HomeIndex;

    public void Initialize() => HideAllMenuExcept(HomeIndex);

    /// <summary>
    /// Only records the index; the menus themselves are not touched.
    /// </summary>
    public void HideAllMenuExcept(int index) => CurrentMenuIndex = index;
}
