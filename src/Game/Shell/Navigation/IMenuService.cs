namespace Vesk.Game.Shell;

/// <summary>The shop, the home screen and the skins in their order, and which of them is current.</summary>
public interface IMenuService
{
    IReadOnlyList<IMenu> Menus { get; }

    int CurrentMenuIndex { get; }

    /// <summary>Makes the home screen current.</summary>
    void Initialize();

    void HideAllMenuExcept(int index);
}
