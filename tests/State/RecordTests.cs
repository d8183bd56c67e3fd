/*
 * Checks the saved record's JSON form, its reading and some values worked out from it.
 * DataModelJson is the centre: one overload returns text, another writes to a TextWriter, and the
 * tests hold the two to the same document. Reading is checked by writing the result again or by
 * looking at members that an older document lacks. The last tests leave JSON aside and check ads,
 * ratings and the winter tree on a new game.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// Pins the form that other readers of the file depend on: no byte order mark before the brace,
    /// a fixed order of members, two-space indents with plain line feeds, floats that keep their
    /// ".0", and times in UTC to the whole second.
    /// </summary>
    [Fact]
    public void TheFirstSaveHasTheDocumentsForm()
    {
        using var game = TestGame.Launch();
        var bytes = File.ReadAllBytes(DataService.FilePath);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        var names = JObject.Parse(text).Properties().Select(member => member.Name).ToArray();

        Assert.True(game.HasLogged("Data file not found at "));
        Assert.Equal((byte)'{', bytes[0]);
        // The count and the places checked below fail when a member is added, dropped or moved, so
        // a change to DataModel's saved members has to be made here too.
        Assert.Equal(303, names.Length);
        Assert.Equal(["Name", "LastWriterDevice", "Id"], names[..3]);
        Assert.Equal(("starPayloads", "CupBeetLeaderboardConfiguration"), (names[29], names[^1]));
        Assert.Contains("\n  \"CoinEarnDuration\": 2.0,", text);
        Assert.Matches(@"""LastSaveTime"": ""\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ""", text);
    }

    [Fact]
    public void ARecordReadsBackAsItWasWritten()
    {
        using var game = new TestGame();
        game.Data.couponDataNew.Add(new BetCouponData([3, 4], new(), new(2, 1.5f), new(), new(), new(), 100, 2.5f, 7));
        game.Data.CallingModel.activeWaitingCallingData.Add(new CallingDataInside { id = 2 });
        game.Data.CamValuesData.ReloadCamValues();
        // Characters of two, three and four bytes, so that a length counted in characters would
        // differ from the one in bytes.
        game.Data.Name = "Şükrü 审判 🏁";
        var json = DataModelJson.Write(game.Data);

        // Comparing the texts of two writes covers the members that are written without needing
        // equality on the models.
        Assert.Equal(json, DataModelJson.Write(DataModelJson.Read(json)));
        // The cloud copy packs the same document as it is written, its bytes counted in its header.
        var packed = GZipUtils.Compress(text => DataModelJson.WriteCompact(game.Data, text));
        Assert.Equal(json, GZipUtils.Decompress(packed));
    }

    /// <summary>
    /// Changes the placements in three ways, inside an element, by replacing an element and by
    /// replacing the whole object, and writes after each. A writer that reused the text of an
    /// earlier write without noticing a change would fail here.
    /// </summary>
    [Fact]
    public void TheSavesCameraPlacementsFollowEveryChangeToThem()
    {
        using var game = new TestGame();
        var placements = game.Data.CamValuesData.ReloadCamValues();
        var first = Saved(game.Data);
        var again = Saved(game.Data);
        // Negative zero has to keep its sign and is looked for below as "-0.0".
        placements[1]!.position = new SerializableVector3(-0f, 1.25f, 3);
        var moved = Saved(game.Data);
        placements[1] = new CamValue { name = "Moved", position = placements[2]!.position };
        var replaced = Saved(game.Data);
        // A copy through JSON has equal values in new objects, so the text must stay the same
        // although no reference does.
        game.Data.CamValuesData = JsonConvert.DeserializeObject<CamValuesData>(JsonConvert.SerializeObject(
            game.Data.CamValuesData))!;

        Assert.Equal(first, again);
        Assert.Equal(replaced, Saved(game.Data));
        // The two overloads are compared as parsed trees here, so differences in layout do not
        // count.
        Assert.Equal(JObject.Parse(DataModelJson.Write(game.Data)), JObject.Parse(replaced), JToken.EqualityComparer);
        Assert.Contains("""
              "CamValuesData": {
                "CamValues": [
                  {
                    "name": "Incident 000",
            """.ReplaceLineEndings("\n"), first);
        // Cuts the text from the last list of placements on, so that the pattern can check how the
        // list and its object close and that the next member follows after a comma.
        var closing = first[first.IndexOf("\"GetCamValues\"", StringComparison.Ordinal)..];
        Assert.Matches("(?s)^\"GetCamValues\": \\[.*?\\n    \\]\\n  \\},\\n  \"\\w+\": ", closing);
        Assert.Contains("\"x\": -0.0,\n          \"y\": 1.25,\n          \"z\": 3.0\n", moved);
        Assert.Contains("\"name\": \"Moved\",\n        \"position\"", replaced);
        Assert.DoesNotContain("\"name\": \"Moved\"", moved);
    }

    /// <summary>
    /// Holds the TextWriter overload (Written) to the text of the Formatting overload (Stock), on a
    /// new record, a played one and one filled with awkward values. A member that the first writes
    /// differently shows up as a difference in text.
    /// </summary>
    [Fact]
    public void TheSaveIsTheSerializersTextByteForByte()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        AssertWrittenAsTheSerializerWrites(game.Data);

        // A record that has been played, as the game itself saves it.
        player.PlayMatch();
        player.PlayMatch();
        // This goes through the game's own save, so the file itself is compared and not a second
        // write of the record.
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, static () => { });
        Assert.Equal(Stock(game.Data), DataFiles.Read(DataService.FileName));

        game.Relaunch(Saves.Experienced + Saves.AfterMatches(12));
        AssertWrittenAsTheSerializerWrites(game.Data);

        // What only the library's own code writes: escapes, numbers that are not finite, dates of each kind.
        var data = game.Data;
        // Quotes, a backslash, control characters, the line separators U+0085 and U+2028, and a
        // character outside the basic plane, which takes two chars.
        data.Name = "Ref \"Ω\" \\ a\nb\tc\u0001\u007f\u0085\u2028 審判 😀";
        data.Email = null!;
        data.TesterDeviceIds = ["plain", null!, "", "</script>"];
        data.LevelSuccesses = new()
        {
            ["0"] = float.NaN,
            ["1"] = float.NegativeInfinity,
            ["-0"] = -0f,
            ["\"q\""] = 1e-7f,
            ["2"] = 1e20f,
        };
        data.LevelTeamScores = new() { ["gone"] = null!, ["none"] = [] };
        // A local time with a fraction of a second, and below it one without a kind, as the two
        // take different paths to text.
        data.LastSaveTime = new DateTime(2026, 1, 2, 3, 4, 5, 678, DateTimeKind.Local).AddTicks(9);
        data.LastActiveDay = new DateTime(2026, 7, 8, 9, 10, 11, DateTimeKind.Unspecified);
        data.refereeCharacters[0].gender = (Gender)99;
        data.refereeCharacters[1] = null!;
        data.couponDataNew.Add(new BetCouponData([3, 4], new(), new(2, 1.5f), new(), new(), new(), 100, 2.5f, 7));
        AssertWrittenAsTheSerializerWrites(data);

        // Placements of the record's own, one of them missing; then none, and writing takes in the shipped ones.
        var placements = data.CamValuesData.ReloadCamValues();
        placements[2] = null;
        placements[3]!.position = null;
        AssertWrittenAsTheSerializerWrites(data);
        data.CamValuesData = new CamValuesData();
        var stock = Stock(data);
        // Writing fills an empty CamValuesData, so the second writer gets a new one too; otherwise
        // it would start from what the first had loaded.
        data.CamValuesData = new CamValuesData();
        Assert.Equal(stock, Written(data));

        static string Stock(DataModel data) => DataModelJson.Write(data, Formatting.Indented);

        static string Written(DataModel data)
        {
            using var text = new StringWriter();
            DataModelJson.Write(data, text);
            return text.ToString();
        }

        static void AssertWrittenAsTheSerializerWrites(DataModel data) => Assert.Equal(Stock(data), Written(data));
    }

    /// <summary>
    /// Line ends are set to "\n" so that the expected texts in the test hold on each platform.
    /// </summary>
    private static string Saved(DataModel data)
    {
        using var text = new StringWriter { NewLine = "\n" };
        DataModelJson.Write(data, text);
        return text.ToString();
    }

    [Fact]
    public void AnOlderDocumentIsCompletedFromTheDefaults()
    {
        using var game = new TestGame();
        // Covers an unknown member, a partly filled dictionary and object, a short array, and
        // nulls in place of arrays, of an element and of a nested list.
        var data = DataModelJson.Read("""
            { "GoldCount": 5, "Unknown": 1, "GameEconomy": { "x1": 11 }, "LimitedOffer": { "showLevel": 9 },
              "LimitedOfferCompleteds": [true, true], "RefreeXPCounts": [1, 2, 3, 4],
              "refereeCharacters": null, "TutorialState": null,
              "NewStarRanges": [null], "CallingModel": { "activeWaitingCallingData": null } }
            """);

        // The entry for x1 is replaced while the other defaults stay, which makes 67 entries in
        // all.
        Assert.Equal((5, 67, 11), (data.GoldCount, data.GameEconomy.Count, data.GameEconomy["x1"]));
        Assert.Equal((9, 6), (data.LimitedOffer.showLevel, data.LimitedOffer.Steps.Length));
        // The two stored values keep their places and the remaining four come from the defaults.
        Assert.Equal([true, true, false, false, false, false], data.LimitedOfferCompleteds);
        Assert.Equal([1, 2, 3, 4], data.RefreeXPCounts);
        Assert.Equal(9, data.refereeCharacters.Length);
        Assert.Empty(data.TutorialState);
        // A null element is not kept: the ranges come out equal to those of a new record.
        Assert.Equivalent(new DataModel().NewStarRanges, data.NewStarRanges);
        Assert.Empty(data.CallingModel.activeWaitingCallingData);
    }

    [Fact]
    public void SecretsAreNeitherWrittenNorRead()
    {
        using var game = new TestGame();
        var json = DataModelJson.Write(game.Data);

        Assert.DoesNotContain(GameSettings.Current.CheatPassword, json);
        Assert.DoesNotContain(GameSettings.Current.AnalyticsSecret, json);
        // The "x" in the document is ignored, and the password still comes from the settings.
        Assert.Equal(GameSettings.Current.CheatPassword, DataModelJson.Read("""{"CheatPassword":"x"}""").CheatPassword);
    }

    [Theory]
    [InlineData(2.5, false)]
    [InlineData(3, true)]
    public void HalfTimeAdsReturnWhenTheThreeHourPackRunsOut(double hours, bool shown)
    {
        using var game = new TestGame();
        // The three hours are counted from here. At 2.5 the half-time ad is still held back and at
        // exactly 3 it is back, while other ads are active in both cases.
        game.Data.IsLimited3HourPack2AdActive = false;
        game.Host.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(shown, game.Data.IsAdActive(isHalfTime: true));
        Assert.True(game.Data.IsAdActive());
    }

    /// <summary>
    /// Each point above the lowest possible adds 0.1 to 4.5 in these rows, so 36 gives 4.5 + 3.6 =
    /// 8.1. The third star comes somewhere above 7.5 and no later than 8.1.
    /// </summary>
    [Theory]
    [InlineData(0, 4.5f, 2)]
    [InlineData(30, 7.5f, 2)]
    [InlineData(36, 8.1f, 3)]
    [InlineData(50, 9.5f, 3)]
    public void PointsBecomeARatingAndStars(float ofSixty, float rating, int stars)
    {
        using var game = new TestGame();
        Assert.Equal(9.5f, GlobalValues.GetRefereePositionsPoint());

        // The first position spans -10 to 30 and the second 0 to 20, which makes 60 points in all.
        // Adding the 10 below zero to the first result gives ofSixty, and the second adds nothing.
        GlobalValues.PositionEnded(-10, ofSixty - 10, 30);
        GlobalValues.PositionEnded(0, 0, 20);

        Assert.Equal(rating, GlobalValues.GetRefereePositionsPoint());
        Assert.Equal(stars, GlobalValues.CalculateStarCount(rating));
    }

    /// <summary>
    /// A tier is worth 0.25: 20 ornaments are half of the first, and 100 complete the second. At
    /// 425 the fill goes past 1 to 1.25 while the level is 4.
    /// </summary>
    [Theory]
    [InlineData(20, 0.125f, 1)]
    [InlineData(100, 0.5f, 2)]
    [InlineData(425, 1.25f, 4)]
    public void TheWinterTreeFillsAQuarterForEachTier(int ornaments, float fill, int level)
    {
        using var game = new TestGame();
        game.Data.SnowManCount = ornaments;

        // A tuple is evaluated from left to right, so the level is read after the call that works
        // out the fill.
        Assert.Equal((fill, level), (GlobalValues.SetChristmasTreeFillAmount(), game.Data.ChristmasTreeLevel));
    }
}
