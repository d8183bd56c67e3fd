namespace Vesk.Game.UI.Menus.MainMenu;

public interface IMainMenuService
{
    void OpenSetting();
}

public sealed class MainMenuService : IMainMenuService, IMenu
{
    public void OpenSetting() => Popups.Show(GameContext.SettingsPanel);
}
