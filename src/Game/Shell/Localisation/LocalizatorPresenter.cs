/*
 * Connects language-button events on the bus to the localisation service.
 */
namespace Vesk.Game.Shell;

public sealed class LocalizatorPresenter(ILocalizatorService localizatorService)
{
    public void Initialize() =>
        VeskBus.Subscribe<SettingEvents.OnLangButtonClick>(localizatorService.OnLangButtonClick);
}
