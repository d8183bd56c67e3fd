/*
 * Checks the career's clubs, leagues and fixtures, and the kit comparison that keeps two sides
 * apart. Tests of the static catalogue or colours need a bare TestGame; those that ask for
 * fixtures or promotions go through WithLeagueService, whose presenter answers the bus requests.
 * State is shared through the saved data: a test sets the country, league or favourite there
 * first, and Leagues.Current and Leagues.Country then follow it.
 */
namespace Vesk.Tests;

public sealed class LeagueTests
{
    [Fact]
    public void EveryCountryHasALadderThatTheRulesCanClimb()
    {
        using var game = new TestGame();
        Assert.Distinct(Atlas.Current.Clubs.Select(club => club.teamId));
        foreach (var country in Atlas.Current.Countries)
        {
            // Order matters here: the lowest league plays 8 matches and each step up adds one, 50
            // in a country.
            Assert.Equal([8, 9, 10, 11, 12], country.leagues.Select(league => league.matches.Length));
            Assert.Distinct(country.leagues.SelectMany(league => league.teams).Select(club => club.teamName));
            foreach (var league in country.leagues)
            {
                Assert.Equal((12, 3), (league.teams.Length, league.upTeams.Length));
                Assert.Distinct(league.matches);
                Assert.Distinct(league.teams.Select(club => club.teamLogo));
                Assert.All(league.teams, club => Assert.Distinct(club.teamPlayer.Select(man => man.jerseyNumber)));
            }
        }

        // Looks at the smallest odds of each club, so no outcome pays under 1.05 and at least one
        // pays 2 or less.
        Assert.All(Atlas.Current.Clubs, club => Assert.InRange(club.betData.betDataDictionary.Values.Min(), 1.05f, 2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheFavouriteClimbsWithTheRefereeAndNoKitsClashOnTheWay(int countryIndex)
    {
        using var game = WithLeagueService();
        game.Data.SelectedCountryIndex = countryIndex;
        var favorite = Leagues.Current.teams[0];
        for (var league = 0; league < 5; league++)
        {
            // CurrentLeague must be raised before the promotion, because SetPromotedTeams fills
            // the lists of the league below the current one. League 0 is checked as it was loaded.
            game.Data.CurrentLeague = league;
            if (league > 0)
            {
                Leagues.Country.SetPromotedTeams();
                Leagues.Country.SetLeagueData();
            }

            Assert.Contains(favorite, Leagues.Current.teams);
            Assert.Distinct(Leagues.Current.teams);
            Assert.All(
                VeskBus.Request<TeamData[][]>(LeagueEvents.ON_GET_ALL_TEAMDATA),
                pair => Assert.False(TeamColorUtils.AreColorsClose(pair[0].sim2DColor, pair[1].sim2DColor, 0.6f)));
        }

        // The climb must change only the working copy of the country: the catalogue's second
        // league still lacks the favourite.
        Assert.DoesNotContain(favorite, Atlas.Current.Countries[countryIndex].leagues[1].teams);
    }

    [Fact]
    public void AFavouriteFromAboveReplacesItsLookAlikeAndIsNeverRelegated()
    {
        using var game = WithLeagueService();
        var (lower, upper) = (Leagues.Country.leagues[0], Leagues.Country.leagues[1]);
        // The two indices point into different leagues: an upTeams entry is a place in the lower
        // league, a downTeams entry a place in the upper one.
        var (lookAlike, relegated) = (lower.upTeams[1].teamIndex, lower.downTeams[1].teamIndex);
        var favorite = upper.teams[relegated];
        (game.Data.SelectedFavoriteTeamLeagueIndex, game.Data.SelectedFavoriteTeamIndex) = (1, relegated);

        Leagues.Country.InjectFavoriteTeamToCurrentLeaegue(true);
        Assert.Same(favorite, lower.teams[lookAlike]);

        // Moving up to league 1 makes the lower league the one whose up and down lists are filled.
        game.Data.CurrentLeague = 1;
        Leagues.Country.SetPromotedTeams();
        Assert.Contains(favorite, lower.upTeams.Select(Leagues.Country.ClubOf));
        Assert.DoesNotContain(favorite, lower.downTeams.Select(Leagues.Country.ClubOf));
        Assert.Distinct(lower.downTeams);
    }

    [Fact]
    public void AFixtureLastsUntilTheCountryChanges()
    {
        using var game = WithLeagueService();
        var first = Fixture();
        Assert.Same(first, Fixture());

        // With six countries the last index is 5, so 9 is clamped, and the clamped value is also
        // written back to the saved data.
        game.Data.SelectedCountryIndex = 9;
        Assert.Equal(Atlas.Current.Countries[5].leagues[0].matches, Fixture());
        Assert.Equal(5, game.Data.SelectedCountryIndex);
        Assert.True(game.HasLogged("SelectedCountryIndex 9 out of range (count 6); clamping to 5."));
    }

    [Fact]
    public void NumbersPastTheLastLeagueWrapOrStopAtIt()
    {
        using var game = WithLeagueService();
        var leagues = Leagues.Country.leagues;
        // Numbers 5, 6 and 7 give indices 3, 4 and 0, so 7 wraps round to the start.
        Assert.Equal([leagues[3], leagues[4], leagues[0]], Enumerable.Range(5, 3).Select(Leagues.Numbered));

        // Unlike the numbers above, a current league of 5 doesn't wrap: it stays at index 4 and
        // raises the coming-soon flag.
        game.Data.CurrentLeague = 5;
        Assert.Same(leagues[4], Leagues.Current);
        Assert.True(GlobalValues.isInComingSoonLeague);
    }

    [Fact]
    public void KitsAreComparedStraightOrCrossedAndNeedTwoColours()
    {
        using var game = new TestGame();
        var (redBlue, blueRed) = (Club(SKColors.Red, SKColors.Blue), Club(SKColors.Blue, SKColors.Red));
        Assert.Equal(1, TeamColorUtils.CompareTeams(redBlue, redBlue)!.compositeScore, 4);
        Assert.Equal(1, TeamColorUtils.CompareTeams(redBlue, blueRed)!.kitPairScore);
        // One colour is too few for a pair, so CompareTeams gives null, while the composite score
        // still comes out as 0.6.
        Assert.Null(TeamColorUtils.CompareTeams(redBlue, Club(SKColors.Red)));
        Assert.Equal(0.6f, TeamColorUtils.ComputeCompositeScore(redBlue, Club(SKColors.Red)), 4);

        // An unset t1 is 0, so the matches are 0 against 1, a crossed pair that counts as close,
        // and 0 against 25, which is outside two teams.
        new League { teams = [redBlue, blueRed], matches = [new() { t2 = 1 }, new() { t2 = 25 }] }.ColorCheck();
        Assert.True(game.HasLogged("Close forma pair: Team#0 vs Team#1"));
        Assert.True(game.HasLogged("Match#1 has invalid team indices (0, 25)."));

        static TeamData Club(params SKColor[] shirt) => new() { teamColors = new() { formaColors = shirt } };
    }

    private static TestGame WithLeagueService()
    {
        var game = new TestGame();
        new LeaguePresenter(new LeagueView()).Initialize();
        return game;
    }

    private static League.Match[] Fixture()
    {
        // Stays empty if nobody answers. OnGet has to be called during Publish, since the result
        // is returned straight after it.
        League.Match[] fixture = [];
        VeskBus.Publish(new LeagueEvents.CreateFixture { OnGet = matches => fixture = matches });
        return fixture;
    }
}
