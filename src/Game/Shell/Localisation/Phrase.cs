using System.Globalization;

namespace Vesk.Game.Shell;

/// <summary>
/// A text of the game: its id in the language files, and what to show when they lack it. Given to a label as its
/// caption it follows the language; as a string it is the text of this moment.
/// </summary>
public readonly record struct Phrase(int Id, string? English = null)
{
    private static readonly string[] Placeholders = ["XXX", "YYY", "ZZZ"];

    private object[]? Values { get; init; }

    public string Text
    {
        get
        {
            var text = LocalizatorService.Localize(Id, English);
            foreach (var (index, value) in (Values ?? []).Index())
            {
                var shown = Shown(value);
                text = text.Replace(Placeholders[index], shown).Replace($"{{{index}}}", shown);
            }

            return text;
        }
    }

    /// <summary>The text in capitals. Turkish and Azerbaijani have two letters i, each with its own.</summary>
    public string Capitals => (LanguageInfo.Current.Language is VeskLanguages.Turkish or VeskLanguages.Azerice
        ? Text.Replace('i', 'İ').Replace('ı', 'I')
        : Text).ToUpperInvariant();

    public static implicit operator string(Phrase phrase) => phrase.Text;

    public static implicit operator LiveText(Phrase phrase) => LiveText.From(phrase.ToString);

    /// <summary>Texts and numbers with blanks between them, in the direction of reading.</summary>
    public static string Join(params object[] parts) =>
        string.Join(' ', LanguageInfo.Current.InDisplayOrder(parts).Select(Shown));

    /// <summary>The phrase with up to three values in place of "XXX", "YYY" and "ZZZ", or "{0}" and so on.</summary>
    public Phrase With(params object[] values) => this with { Values = values };

    public override string ToString() => Text;

    private static string? Shown(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
