namespace Vesk.Game.Career;

/// <summary>Holds the live copy of the player's country and knows its leagues, clubs, fixtures and cups.</summary>
public sealed class LeagueView : RegisterModule
{
    /// <summary>The league that the preview goes on with after the last one.</summary>
    private const int LeagueAfterLast = 3;

    private readonly Country[] countries = Atlas.Current.Countries;
    private readonly CupData[] cupDatas = Atlas.Current.Cups;
    private readonly Country liveCountry = new();
    private readonly Dictionary<int, League.Match[]> _fixtureCreationState = [];
    private int _currentCountryIndex = -1;
    private int _currentLeagueIndex = -1;

    /// <summary>A copy of the chosen country, which promotions may change.</summary>
    public Country CurrentCountry
    {
        get
        {
            if (_currentCountryIndex != Data.SelectedCountryIndex || liveCountry.leagues.Length == 0)
            {
                SetLiveCountry();
            }

            return liveCountry;
        }
    }

    public League CurrentLeague
    {
        get
        {
            var country = CurrentCountry;
            if (_currentLeagueIndex != Data.CurrentLeague)
            {
                _currentLeagueIndex = Data.CurrentLeague;
                GlobalValues.isInComingSoonLeague = Data.CurrentLeague >= country.leagues.Length;
                VeskBus.Publish(PropertyEvents.ON_LEAGUE_CREATED);
            }

            return country.GetLeague(Data.CurrentLeague);
        }
    }

    public League PreviousLeague => CurrentCountry.GetLeague(Data.CurrentLeague - 1);

    /// <summary>The league that the favourite club comes from, untouched by any promotion.</summary>
    public League FavoriteLeague =>
        Wrapped(Atlas.Current.CountryAt(Data.SelectedCountryIndex).leagues, Data.SelectedFavoriteTeamLeagueIndex);

    /// <summary>The current league's matches. They are made once, so a retried league has the same ones.</summary>
    public League.Match[] Fixture
    {
        get
        {
            var league = CurrentLeague;
            if (!_fixtureCreationState.TryGetValue(Data.CurrentLeague, out var fixture))
            {
                _fixtureCreationState[Data.CurrentLeague] = fixture = Array.ConvertAll(league.matches, WithinItsLeague);
            }

            GlobalValues.LeagueTotalMatchCount = fixture.Length;
            return fixture;
        }
    }

    private static DataModel Data => DataView.Data;

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<LeaguePresenter>();
    }

    /// <summary>Copies the chosen country afresh, which undoes every promotion.</summary>
    public void SetLiveCountry()
    {
        if (countries.Length == 0)
        {
            VeskLogger.LogError("LeagueView: countries array is empty/null; cannot set live country.");
            return;
        }

        var index = Math.Clamp(Data.SelectedCountryIndex, 0, countries.Length - 1);
        if (index != Data.SelectedCountryIndex)
        {
            VeskLogger.LogWarning($"LeagueView: SelectedCountryIndex {Data.SelectedCountryIndex} out of range "
                + $"(count {countries.Length}); clamping to {index}.");
            Data.SelectedCountryIndex = index;
        }

        if (index != _currentCountryIndex)
        {
            (_currentCountryIndex, _currentLeagueIndex) = (index, -1);
            _fixtureCreationState.Clear();
        }

        liveCountry.sprite = countries[index].sprite;
        liveCountry.countryName = countries[index].countryName;
        liveCountry.Title = countries[index].Title;
        liveCountry.leagues = Array.ConvertAll(countries[index].leagues, league => league.Copy());
        Data.LiveCountrySetted = true;
    }

    /// <summary>A league by a number that may lie past the last league.</summary>
    public League GetModdedLeague(int number)
    {
        var leagues = CurrentCountry.leagues;
        return Wrapped(leagues, number < leagues.Length ? number : number - leagues.Length + LeagueAfterLast);
    }

    /// <summary>The league that a match takes its clubs from.</summary>
    public League LeagueOf(int leagueIndex) =>
        leagueIndex < 0 ? CurrentLeague : Wrapped(CurrentCountry.leagues, leagueIndex);

    /// <summary>The lower side's club, then the upper side's.</summary>
    public TeamData[] GetTeams(League.Match match) =>
        [LeagueOf(match.leagueIndex).Club(match.t1), LeagueOf(match.leagueIndex).Club(match.t2)];

    /// <summary>The clubs of every match of the current league, special matches in place.</summary>
    public TeamData[][] GetAllTeamData() =>
    [
        .. CurrentLeague.matches.Select((match, position) => GetTeams(
            SpecialMatches.At(Data.CurrentLeague, position)?.ToMatch() ?? match with { leagueIndex = League.Own })),
    ];

    /// <summary>A club of the league that the match being played takes its clubs from.</summary>
    public TeamData GetTeamFromCurrentLeague(int index) => LeagueOf(GlobalValues.CurrentLeagueIndex).Club(index);

    public CupData GetCupData(int index) => Wrapped(cupDatas, index);

    private static T Wrapped<T>(T[] items, int index) => items[index % items.Length];

    private League.Match WithinItsLeague(League.Match match)
    {
        var clubs = LeagueOf(match.leagueIndex).teams.Length;
        return match with { t1 = match.t1 % clubs, t2 = match.t2 % clubs };
    }
}
