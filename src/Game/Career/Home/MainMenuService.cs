/*
 * Opens the settings panel for callers that know only IMainMenuService.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

public sealed class MainMenuService : IMainMenuService
{
    public void OpenSetting() => Popups.Show(GameContext.SettingsPanel);
}
