/*
 * Reads one language's file into a table from id to text and answers lookups in it, by id or by
 * text. LoadLanguageAsync is the path by which the table changes: it picks the language, reads the
 * file, swaps in texts and font language, then refreshes the labels and publishes ON_CHANGE. The
 * table starts empty, so InitializeAsync has to finish before Localize finds anything. Later loads
 * are started by the OnLoad request or by a choice in the settings.
 */
using System.Globalization;

namespace Vesk.Game.Shell;

/// <summary>Loads the player's language and looks its texts up.</summary>
public sealed class LocalizatorService : ILocalizatorService
{
    /// <summary>
    /// Lies outside VeskLanguages, whose numbers start at 0, so a saved 0 is a real choice of
    /// English.
    /// </summary>
    private const int NotChosen = -1;

    /// <summary>
    /// The device's language, which may differ from the saved one that the texts follow.
    /// </summary>
    private int _languageIndex;

    private static Dictionary<int, string> Texts
    {
        get => PerRun<Table>.Value.Texts;
        set => PerRun<Table>.Value.Texts = value;
    }

    /// <summary>A text of the current language, or the default if its file lacks the id.</summary>
    public static string Localize(int id, string? defaultValue = null)
    {
        if (Texts.TryGetValue(id, out var text))
        {
            // The table keeps texts in file order; they are rearranged at each lookup.
            return LanguageInfo.ToDisplayOrder((VeskLanguages)DataView.Data.Language, text);
        }

        VeskLogger.LogWarning($"Localization key not found: {id}");
        return defaultValue ?? "";
    }

    public async Task InitializeAsync()
    {
        // LoadLanguageAsync returns its failure instead of throwing it. Start-up turns it back
        // into an exception and then leaves out the subscription.
        if (await LoadLanguageAsync() is { } failure)
        {
            throw failure;
        }

        VeskBus.Subscribe<LocalizatorEvents.OnLoad>(request => LoadLanguageAsync(request.OnComplete).Forget());
    }

    public int GetSystemLanguageIndex()
    {
        FindPhoneLanguage();
        return _languageIndex;
    }

    public int GetKeyByValue(string value)
    {
        // Compares with the texts as the file has them, before display order. Where several ids
        // share a text, the first one met is returned.
        foreach (var (id, text) in Texts)
        {
            if (text == value)
            {
                return id;
            }
        }

        Log.Warning($"Localization value not found: {value}");
        return -1;
    }

    public void OnLangButtonClick(SettingEvents.OnLangButtonClick response)
    {
        if (response.forceChange || (int)response.language != DataView.Data.Language)
        {
            DataView.Data.Language = (int)response.language;
            LoadLanguageAsync(holdsStill: true).Forget();
        }
    }

    private static string DeviceLanguageCode()
    {
        try
        {
            return CultureInfo.GetCultureInfo(App.Locale).ThreeLetterISOLanguageName;
        }
        catch (CultureNotFoundException)
        {
            return "";
        }
    }

    private static async Task<Dictionary<int, string>> Read(string path)
    {
        var file = await LoadUtils.LoadResourceAsync<LocalizationDataArray>(path);
        if (Content.IsWithdrawn(path + ".json"))
        {
            // Named when the launch found it damaged: every text keeps the English of the code.
            return [];
        }

        // The pattern fails on a missing file, missing entries and an empty list alike, so "first"
        // exists below.
        if (file?.localizationEntries is not [var first, ..])
        {
            throw new ContentException(path, "Localization file not found.");
        }

        var texts = file.ToDictionary();
        // Id 0 is given the first entry's value, replacing whatever the file had under 0.
        texts[0] = first.value ?? "";
        return texts;
    }

    /// <summary>Answers with the failure, if there is one; the texts then stay as they were.</summary>
    private async Task<Exception?> LoadLanguageAsync(Action<bool>? callback = null, bool holdsStill = false)
    {
        try
        {
            var language = FindPhoneLanguage();
            var texts = await Read($"Localization/{language.File}");
            if (holdsStill)
            {
                // The screen changes language all at once, when the new texts are ready to be drawn.
                await Runtime.Current.Stage.HoldStillAsync();
            }

            // Reading and waiting, which can fail, come before this line, so a failure leaves the
            // old texts and font language in place.
            Texts = texts;
            TextBlock.Language = language.FontLanguage;
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Failed to read file: {failure}");
            callback?.Invoke(false);
            return failure;
        }

        VeskLogger.Log("Localization data fetched!");
        Label.RefreshAll();
        callback?.Invoke(true);
        VeskBus.Publish(LocalizatorEvents.ON_CHANGE);
        return null;
    }

    /// <summary>The saved choice wins; without one, the device's language becomes it.</summary>
    private LanguageInfo FindPhoneLanguage()
    {
        var code = DeviceLanguageCode();
        VeskLogger.Log($"Phone Language Code: {code}");
        var known = LanguageInfo.All.FirstOrDefault(language => language.Code == code);
        _languageIndex = (int)(known?.Language ?? VeskLanguages.English);

        var data = DataView.Data;
        if (data.Language == NotChosen)
        {
            // If the device's language is French, -1 becomes 2 here, and from then on the saved 2
            // wins even when the device changes.
            data.Language = data.LocalLanguage = _languageIndex;
        }

        return LanguageInfo.At(data.Language);
    }

    private sealed class Table
    {
        public Dictionary<int, string> Texts { get; set; } = [];
    }
}
