namespace Vesk.Game.Shell;

public interface ILocalizatorService
{
    Task InitializeAsync();

    /// <summary>The number of the device's language, or of English if the game lacks it.</summary>
    int GetSystemLanguageIndex();

    /// <summary>The id of a text of the current language, or -1.</summary>
    int GetKeyByValue(string value);

    void OnLangButtonClick(SettingEvents.OnLangButtonClick response);
}
