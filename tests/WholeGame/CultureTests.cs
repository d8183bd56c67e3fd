/*
 * Plays the same two matches and a purchase under several system cultures and compares the screen
 * texts and saved files with those of an English run. FirstTwoMatchesUnder returns six texts in a
 * fixed order, so the runs can be compared pair by pair.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Tests;

public sealed partial class CultureTests
{
    [Fact]
    public void TheSystemsCultureChangesNoFileAndNoNumberOnScreen()
    {
        var english = FirstTwoMatchesUnder("en-GB");

        // A dotless i and a decimal comma; then another calendar, decimal sign and minus.
        foreach (var culture in new[] { "tr-TR", "ar-SA" })
        {
            Assert.All(english.Zip(FirstTwoMatchesUnder(culture)), pair => Assert.Equal(pair.First, pair.Second));
        }
    }

    /// <summary>What the screens showed and the files hold, without the ids that are random.</summary>
    private static string[] FirstTwoMatchesUnder(string culture)
    {
        // Put back in the finally block, so a failing run does not leave its culture to later
        // code.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = TestGame.Launch();
            game.PlayMatch();
            game.PlayMatch();
            var result = string.Join('\n', game.Run(4).VisibleTexts);
            game.Relaunch().Settle().Buy(ProductIds.StarterPack);
            var home = string.Join('\n', game.Run(4).VisibleTexts);
            var name = game.Data.Name;
            // Closed before the files are read, so that they hold what the game writes on its way
            // out.
            game.Close();

            string[] files = [DataService.FileName, Prefs.FileName, EventJournal.FileName, "services/store.json"];
            string[] texts = [result, home, .. files.Select(file => DataFiles.Read(file)!)];
            // The random ids and the player's name differ from run to run and would hide a real
            // difference.
            return [.. texts.Select(text => RandomId().Replace(text, "").Replace(name, ""))];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [GeneratedRegex("[0-9a-f]{16,32}|[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}")]
    private static partial Regex RandomId();
}
