/*
 * Checks that a save with impossible or huge values still loads, with only the odd member
 * corrected. Each test closes a healthy game, edits the save file as JSON and starts the game
 * again on it. The first then plays on through the screens that use the value; the second also
 * compares the launch time with that of a normal save.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Vesk.Tests;

public sealed class RecordBoundsTests
{
    /// <summary>
    /// A healthy value beside the odd one. If it survives, the record was corrected and not
    /// replaced by defaults.
    /// </summary>
    private const int KeptTickets = 17;

    /// <summary>
    /// A member of the save, a value that the game cannot have written, the value it plays with, and the screen that
    /// shows it.
    /// </summary>
    [Theory]
    [InlineData("GoldCount", "-5000", "0")]
    [InlineData("EnergyCount", "-9", "0")]
    [InlineData("CurrentLevel", "-3", "0")]
    [InlineData("XPLevel", "-4", "0")]
    [InlineData("SelectedRefereeIndex", "999", "0")]
    [InlineData("SelectedRefereeIndex", "-1", "0")]
    [InlineData("CurrentLeague", "-2", "0")]
    [InlineData("CurrentLeague", "99", "0")]
    [InlineData("CurrentLevelInside", "999", "0")]
    [InlineData("SelectedFavoriteTeamIndex", "999", "0")]
    [InlineData("Language", "999", "0")]
    [InlineData("SoundMusicValue", "-3", "0.0")]
    [InlineData("CurrentTriviaPackIndex", "999", "0", GameContext.Trivia)]
    [InlineData("CurrentTriviaQuestionIndex", "-1", "0", GameContext.Trivia)]
    [InlineData("starPayloads", """{ "0": { "usedCount": -4, "starCount": -9 } }""",
        """{ "0": { "usedCount": 0, "starCount": 0 } }""")]
    public void AnOddValueIsHeldOnLoadSavedSoAndPlayedWith(
        string member, string stored, string held, GameContext shown = GameContext.MainMenu)
    {
        using var game = TestGame.AtHome(save => save.TicketCount = KeptTickets);
        var save = JObject.Parse(DataModelJson.Write(game.Data));
        save[member] = JToken.Parse(stored);
        // Closing saves the game, so the edited file is written only afterwards; the other way
        // round, the close would overwrite it.
        game.Close();
        File.WriteAllText(DataService.FilePath, save.ToString());

        game.Start().Settle();
        // The file is read before anything is played, so what is compared is the value held on
        // load and not one that play has changed.
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        var onDisk = JObject.Parse(File.ReadAllText(DataService.FilePath));
        // Trivia's values are not used by the main menu, so its popup is opened and hidden again
        // before kick-off.
        if (shown != GameContext.MainMenu)
        {
            game.Open(shown);
            VeskBus.Publish(PopupEvents.HIDE_POPUP, shown);
        }

        game.Settle().KickOff();

        Assert.Equal(JToken.Parse(held).ToString(), onDisk[member]!.ToString());
        Assert.Equal(KeptTickets, (int)onDisk[nameof(DataModel.TicketCount)]!);
        Assert.DoesNotContain(game.Log, line => line.Level >= LogLevel.Error);
    }

    [Fact]
    public void ATenMegabyteNicknameIsCutToTheFieldsLengthAndTheRestOfTheRecordIsKept()
    {
        // 10 << 20 is 10,485,760 characters, added after the five of the name.
        const int Megabytes = 10 << 20;
        using var game = TestGame.AtHome(save => (save.Nickname, save.TicketCount) = ("Wanda", KeptTickets));
        game.Close();
        var healthy = JObject.Parse(File.ReadAllText(DataService.FilePath));
        var save = (JObject)healthy.DeepClone();
        save[nameof(DataModel.Nickname)] = "Wanda" + new string('W', Megabytes);
        File.WriteAllText(DataService.FilePath, save.ToString());

        // Read straight from the text and not taken from the running game, so that changes made by
        // the launch do not enter the comparison below.
        var read = JObject.Parse(DataModelJson.Write(DataModelJson.Read(save.ToString())));
        var clock = Stopwatch.StartNew();
        game.Start().Step();
        var firstFrame = clock.Elapsed;

        // Five letters and 15 more make the 20 that are kept.
        Assert.Equal("Wanda" + new string('W', 15), game.Data.Nickname);
        healthy.Remove(nameof(DataModel.Nickname));
        read.Remove(nameof(DataModel.Nickname));
        Assert.Equal(healthy.ToString(), read.ToString());

        // What a launch with the usual save costs on this machine as it is now, so that a busy machine is not taken
        // for a slow read.
        game.Close();
        File.WriteAllText(DataService.FilePath, healthy.ToString());
        var plain = Stopwatch.StartNew();
        game.Start().Step();
        // If the plain launch takes half a second, the large one may take 3 + 4 * 0.5 = 5 seconds.
        Assert.InRange(firstFrame, TimeSpan.Zero, TimeSpan.FromSeconds(3) + (plain.Elapsed * 4));
    }
}
