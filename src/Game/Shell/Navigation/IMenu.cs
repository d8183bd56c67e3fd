namespace Vesk.Game.Shell;

/// <summary>The service behind one of the menus.</summary>
public interface IMenu;

public interface IStoreMenuService : IMenu;

public interface ISkinMenuService : IMenu;

public interface IMainMenuService : IMenu
{
    void OpenSetting();
}
