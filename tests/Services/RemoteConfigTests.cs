/*
 * Checks how remote settings get from their JSON text into the game's data, and what the game
 * falls back on when they are bad or cannot be fetched. The usual path is to build a game, write
 * the local remote-config file, and only then call Start, which reads it. Results are seen in the
 * game's data and in its log. Further tests ask for refreshes over the bus and read the cup
 * calendar at chosen dates.
 */
namespace Vesk.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void EveryKeyIsOfAKindThatCanBeRead()
    {
        using var game = new TestGame();
        var table = new FirebaseView().DefaultValues;

        Assert.Equal(83, table.Count);
        Assert.All(table.Values.Select(FieldUtils.GetPropertyName), member =>
        {
            // A string is used as it stands, because serializing it would put quotes around it.
            // Other defaults become JSON text, which As must turn back into exactly the field's
            // type.
            var text = member.value as string ?? Newtonsoft.Json.JsonConvert.SerializeObject(member.value);
            Assert.IsType(member.fieldType, new VeskConfigValue(text).As(member.fieldType));
        });
    }

    [Fact]
    public void TheShippedGatesKeepTheBuiltInOnes()
    {
        using var game = TestGame.Launch();

        Assert.False(game.HasLogged("Error while deserializing"));
        // Compares by content, gate by gate, so changing a gate in only one of the two places
        // fails here.
        Assert.All(ShowerModel.Defaults(), gate => Assert.Equivalent(gate.Value, game.Data.ShowerModels[gate.Key]));
        Assert.Contains("memory_room", game.Data.ShowerModels.Keys);
    }

    [Fact]
    public void ValuesAreReadByTypeAndABadOneIsSkipped()
    {
        using var game = new TestGame();
        // Values of the wrong JSON kind are mixed in on purpose, such as numbers given as strings
        // and a list given as text with blanks.
        DataFiles.Write(LocalRemoteConfig.FileName, """
            { "is_banner_show": "Yes", "is_christmas_on": "", "boost_amount": "4294967297", "ads_time": 1.5e1,
              "daily_quest_rewards": " [1, 2 ,3] ", "calling_levels": "", "game_economy": {},
              "limited_offer_options": { "showLevel": 5 },
              "is_gain_area_open": "2", "revive_star_limit": "1.5", "weekly_quest_rewards": "1,,2", "season_pass": "" }
            """);
        var data = game.Start().Data;

        // 4294967297 is 2 to the power of 32 plus 1, which leaves 1 in the low 32 bits. 1.5e1 is
        // read as 15.
        Assert.Equal((true, false, 1, 15f), (data.IsBannerShow, data.IsChristmasOn, data.BoostAmount, data.AdsTime));
        Assert.Equal([1, 2, 3], data.DailyQuestRewards);
        Assert.Empty(data.CallingLevels);
        // An object that lacks its list is still accepted, and the list comes out empty, not null.
        Assert.Empty(data.LimitedOffer.Steps);
        Assert.Equal((250, 0, false), (data.GoldCount, data.freezeTimeBoosterCount, data.LimitedOffer.isActive));
        Assert.Equal((true, 1, 31), (data.IsGainAreaOpen, data.ReviveStarLimit, data.SeasonPassRemote.steps.Length));
        // Four values are expected to be refused. A message that is logged twice counts once.
        Assert.Equal(4, game.Log.Distinct().Count(line => line.Message.Contains("deserializing remote value {\"")));
    }

    [Theory]
    [InlineData("special_matches", "[null]")]
    [InlineData("season_pass", """{ "steps": [null] }""")]
    [InlineData("shower_levels", """{ "gym": null }""")]
    public void ATableWithAnEmptyRowIsRefused(string key, string json)
    {
        using var game = new TestGame();
        // With two dollar signs only double braces insert a value, so the outer single ones stay
        // as JSON. In the message below it is the reverse: doubled braces print one, giving
        // {"gym"} for a key named gym.
        DataFiles.Write(LocalRemoteConfig.FileName, $$"""{ "{{key}}": {{json}} }""");

        Assert.True(game.Start().HasLogged($"deserializing remote value {{\"{key}\"}}"));
    }

    /// <summary>
    /// The first case has no connection, the second a service that hangs, so there the start has to
    /// give up by itself.
    /// </summary>
    [Theory]
    [InlineData("settings.json", """{ "Offline": true }""")]
    [InlineData("settings.json", """{ "Faults": { "remoteConfig": { "Hangs": true } } }""")]
    public void ANewPlayerCanPlayWhenNothingCanBeFetched(string file, string text)
    {
        using var game = new TestGame();
        DataFiles.Write(file, text);
        game.Expect("Task failed: ");
        game.Start();

        Assert.True(game.HasLogged("Remote fetch failed: Failure"));
        Assert.Equal((250, 25), (game.Data.GoldCount, game.Data.EnergyLimit));
    }

    [Fact]
    public void OnlyASuccessfulRefreshStartsTheThrottle()
    {
        using var game = TestGame.AtHome();
        List<bool> results = [];
        VeskBus.Subscribe<RemoteConfigRefreshResult>(
            FirebaseEvents.REMOTE_CONFIG_REFRESHED, r => results.Add(r.Success));
        // The result arrives over the bus, so a little game time has to pass before the next
        // request.
        void Refresh(bool force)
        {
            VeskBus.Publish(FirebaseEvents.REQUEST_REMOTE_CONFIG_REFRESH, new RemoteConfigRefreshRequest(force, ""));
            game.Run(0.2);
        }

        DataFiles.Write(LocalRemoteConfig.FileName, """{ "boost_amount": 7 }""");
        ServiceFaults.Set("remoteConfig", Fault.Fail);
        Refresh(force: true);
        ServiceFaults.Set("remoteConfig", Fault.None);
        Refresh(force: false);
        Refresh(force: false);
        Refresh(force: true);

        // Four requests give three results. The forced one fails; the next goes through at once,
        // because a failure starts no throttle; the third is held back and reports nothing; the
        // last is forced past the throttle.
        Assert.Equal([false, true, true], results);
        Assert.Equal(7, game.Data.BoostAmount);
    }

    [Fact]
    public void CupScoresArriveAfterTheMatchAndNeverChange()
    {
        using var game = new TestGame();
        CupMatchData[] On(int day) =>
            CupMatchData.ParseArray(LocalCupCalendar.ValuesAt(new DateTime(2026, 3, day))["guess_match_data"])!;

        var (early, late) = (On(4), On(15));

        // A score below zero marks a match without a result. On the 4th two matches have one, on
        // the 15th all do.
        Assert.Equal(2, early.Count(match => match.TeamA.Score >= 0));
        Assert.All(late, match => Assert.True(match.TeamB.Score >= 0));
        // The first two matches must read the same on both days, so a result that has been shown
        // is not drawn again.
        Assert.Equivalent(early[..2], late[..2]);
        Assert.Equal("02.03.2026 22:00", early[0].MatchTime);
    }
}
