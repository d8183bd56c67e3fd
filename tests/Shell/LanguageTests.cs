/*
 * Checks that the phrase files of the different languages match the English one and can be drawn,
 * and that a change of language reaches the screen. The file test runs once per language and
 * compares keys, marks and letters, using MarksOf and IsLatin. The other two work on a running
 * game: one looks for English left on the labels after choosing Thai, the other compares
 * screenshots of a single character.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vesk.Tests;

public sealed partial class LanguageTests
{
    /// <summary>
    /// Built from the enum, so a new language is tested without a change here.
    /// </summary>
    public static TheoryData<VeskLanguages> Languages => [.. Enum.GetValues<VeskLanguages>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryFileHasTheEnglishIdsPlaceholdersAndTagsAndCanBeDrawn(VeskLanguages language)
    {
        using var game = new TestGame();
        var info = LanguageInfo.At((int)language);
        var (english, texts) = (PhraseBook.Read(PhraseBook.English), PhraseBook.Read(info));
        TextBlock.Language = info.FontLanguage;
        // Collects the distinct characters to be drawn, including those of the language's own
        // name. Line breaks and zero-width spaces are left out, since they need no glyph.
        var letters = texts.Values.Append(info.OwnName)
            .SelectMany(text => LanguageInfo.ToDisplayOrder(language, text).EnumerateRunes())
            .Where(letter => letter.Value is not ('\n' or '\u200B'))
            .ToHashSet();

        Assert.Equal(english.Keys, texts.Keys);
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text.Value));
        // Enumerating runes puts this replacement character in place of a broken surrogate pair,
        // so this also finds damaged text.
        Assert.DoesNotContain(letters, letter => letter.Value == '\uFFFD');
        Assert.DoesNotContain(texts, text => !MarksOf(text.Value).SequenceEqual(MarksOf(english[text.Key])));

        // No face of the system's is asked for but those that the list of preferences names.
        var listedOnly = new FaceChooser(anyFace: false);
        Assert.All([Styles.Title.Font, Styles.Text.Font], font =>
        {
            Assert.DoesNotContain(letters, letter => !listedOnly.CanShow(font, letter, info.FontLanguage));
            var shipped = ShippedFaces.Nearest(font.Families[0], font.Weight);
            Assert.NotNull(shipped);
            // Latin letters must come from the very face that is shipped, in whatever language
            // they stand.
            Assert.All(letters.Where(IsLatin), letter => Assert.Same(shipped, listedOnly.FaceFor(font, letter, "en")));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChoosingALanguageRelabelsTheScreensBehindTheSettings(bool isInMatch)
    {
        using var game = TestGame.AtHome(save => save.Nickname = "");
        if (isInMatch)
        {
            game.KickOff();
            game.Run(4).Tap("2d_sim_pause_btn");
        }

        game.Open(GameContext.SettingsPanel);
        game.Tap("settings_language_btn");
        game.Tap("thai_select_btn");
        game.RunUntil(() => game.Shows("ภาษา"));

        var thai = PhraseBook.Read(LanguageInfo.At((int)VeskLanguages.Thai));
        // A phrase that reads the same in both languages may rightly stay on the screen, so only
        // those that differ are looked for.
        var translated = PhraseBook.Read(PhraseBook.English).Where(text => text.Value != thai[text.Key]).ToList();
        // Searches the whole stage, not just the top screen, because the labels behind the
        // settings are the ones in question.
        var shown = game.Runtime.Stage.FindAll<Label>().Where(label => label.ActiveInTree).Select(label => label.Text);
        Assert.DoesNotContain(shown, label => translated.Exists(english => Holds(label, english.Value)));

        // XXX stands for a number, so "Play XXX matches" also finds "Play 12 matches". A leading
        // count and a trailing tag are allowed around the phrase, but otherwise the whole label
        // has to match, not a part of it.
        static bool Holds(string label, string text) =>
            Regex.IsMatch(label, $@"^(\d\w* )?{Regex.Escape(text).Replace("XXX", @"\d+")}( <.*)?$");
    }

    [Fact]
    public void ChineseAndJapaneseEachHaveTheirOwnFormOfASharedCharacter()
    {
        Assert.NotEqual(PictureIn(VeskLanguages.Chinese), PictureIn(VeskLanguages.Japanese));

        // Each picture comes from a game of its own, so that the language is the only difference
        // between the two. The character has the same code in both, and only the chosen face can
        // change its shape.
        static byte[] PictureIn(VeskLanguages language)
        {
            using var game = new TestGame();
            TextBlock.Language = LanguageInfo.At((int)language).FontLanguage;
            game.Show(Kit.Title("直"));
            using var picture = game.Run(0.1).Screenshot();
            using var png = picture.Encode();
            return png.ToArray();
        }
    }

    private static bool IsLatin(Rune letter) => letter.Value is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z');

    /// <summary>
    /// Sorted, so a translation may change the order of the marks but not drop, add or double one:
    /// "YYY of XXX" and "XXX, YYY" both give XXX, YYY.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) =>
        Mark.Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal);

    /// <summary>A placeholder or a tag. Line breaks are the translator's to place.</summary>
    [GeneratedRegex(@"XXX|YYY|ZZZ|\{\d\}|<(?!br>)[^<>]+>")]
    private static partial Regex Mark { get; }
}
