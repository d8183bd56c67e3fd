namespace Vesk.Game.Shell;

/// <summary>One of the game's languages: the device code that picks it, its file, and how it is listed.</summary>
public sealed record LanguageInfo(VeskLanguages Language, string Code, string File, string OwnName, string Country)
{
    /// <summary>In the order of <see cref="VeskLanguages"/>.</summary>
    public static IReadOnlyList<LanguageInfo> All { get; } =
    [
        new(VeskLanguages.English, "eng", "00English", "English", "gb"),
        new(VeskLanguages.Turkish, "tur", "01Turkish", "Türkçe", "tr"),
        new(VeskLanguages.French, "fra", "02French", "Français", "fr"),
        new(VeskLanguages.Spanish, "spa", "03Spanish", "Español", "es"),
        new(VeskLanguages.Portuguese, "por", "04Portuguese", "Português", "pt"),
        new(VeskLanguages.Korean, "kor", "06Korean", "한국어", "kr"),
        new(VeskLanguages.Japanese, "jpn", "07Japanese", "日本語", "jp"),
        new(VeskLanguages.Russian, "rus", "05Russian", "Русский", "ru"),
        new(VeskLanguages.German, "deu", "08German", "Deutsch", "de"),
        new(VeskLanguages.Italian, "ita", "09Italian", "Italiano", "it"),
        new(VeskLanguages.Polish, "pol", "10Polish", "Polski", "pl"),
        new(VeskLanguages.Dutch, "nld", "11Dutch", "Nederlands", "nl"),
        new(VeskLanguages.Hungarian, "hun", "12Hungarian", "Magyar", "hu"),
        new(VeskLanguages.Czech, "ces", "13Czech", "Čeština", "cz"),
        new(VeskLanguages.Arabic, "ara", "14Arabic", "العربية", "ae"),
        new(VeskLanguages.Romanian, "ron", "15Romanian", "Română", "ro"),
        new(VeskLanguages.Vietnamese, "vie", "16Vietnamese", "Tiếng Việt", "vn"),
        new(VeskLanguages.Swedish, "swe", "17Swedish", "Svenska", "se"),
        new(VeskLanguages.Indonesian, "ind", "18Indonesia", "Indonesia", "id"),
        new(VeskLanguages.Ukrainian, "ukr", "19Ukrainian", "Українська", "ua"),
        new(VeskLanguages.Thai, "tha", "20Thai", "ไทย", "th"),
        new(VeskLanguages.Kazakh, "kaz", "21Kazakh", "Қазақша", "kz"),
        new(VeskLanguages.Filipino, "fil", "22Filipino", "Filipino", "ph"),
        new(VeskLanguages.Malaysian, "msa", "23Malaysian", "Melayu", "my"),
        new(VeskLanguages.Uzbek, "uzb", "24Uzbek", "Oʻzbekcha", "uz"),
        new(VeskLanguages.Hebrew, "heb", "25Hebrew", "עברית", "il"),
        new(VeskLanguages.Azerice, "aze", "26Azerice", "Azərbaycanca", "az"),
        new(VeskLanguages.Chinese, "zho", "27Chinese", "简体中文", "cn"),
    ];

    public static LanguageInfo Current => At(DataView.Data.Language);

    public Art Flag => Art.Svg($"Flags/{Country}");

    /// <summary>Chinese, Japanese and Korean share characters that each of them draws in its own way.</summary>
    public string FontLanguage => Language switch
    {
        VeskLanguages.Chinese => "zh",
        VeskLanguages.Japanese => "ja",
        VeskLanguages.Korean => "ko",
        _ => "en",
    };

    public string DisplayName => ToDisplayOrder(Language, OwnName);

    /// <summary>The language of a saved number; English if there is no such language.</summary>
    public static LanguageInfo At(int index) => All.ElementAtOrDefault(index) ?? All[0];

    /// <summary>The parts of a sentence as they stand from left to right.</summary>
    public IEnumerable<T> InDisplayOrder<T>(IEnumerable<T> parts) =>
        Language is VeskLanguages.Arabic or VeskLanguages.Hebrew ? parts.Reverse() : parts;

    /// <summary>Makes a text of a right-to-left language fit for a label, and leaves any other as it is.</summary>
    public static string ToDisplayOrder(VeskLanguages language, string text) => language switch
    {
        VeskLanguages.Arabic => ArabicSupport.Fix(text),
        VeskLanguages.Hebrew => HebrewSupport.Fix(text),
        _ => text,
    };
}
