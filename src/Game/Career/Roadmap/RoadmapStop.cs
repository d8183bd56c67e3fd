namespace Vesk.Game.Component.Roadmap;

/// <summary>One match of the career, as the roadmap lists it.</summary>
/// <param name="levelIndex">Its number in the whole career, from 0.</param>
/// <param name="levelIndexInside">Its position in its league.</param>
/// <param name="fixture">Its clubs; unknown for a match of a later league.</param>
public sealed record RoadmapStop(
    ItemType itemType, int levelIndex, int levelIndexInside, League.Match? fixture, SpecialMatchData? specialMatchData)
{
    /// <summary>How many leagues after the current one it belongs to.</summary>
    public int LeaguesAhead { get; init; }

    /// <summary>The goals of the lower and the upper side, once it has been played.</summary>
    public int[]? Score { get; init; }

    /// <summary>The stars that it earned, or -1 while it has no rating.</summary>
    public int StarCount { get; init; } = -1;

    public CupData? Cup => specialMatchData is null ? null : Leagues.CupOf(specialMatchData);

    /// <summary>Makes it the match that the next level load plays.</summary>
    public void Choose()
    {
        var clubs = Leagues.ClubsOf(fixture!);
        GlobalValues.CurrentLeagueIndex = fixture!.leagueIndex;
        GlobalValues.CurrentLevelIndex = levelIndex;
        GlobalValues.CurrentLevelInsideIndex = levelIndexInside;
        (GlobalValues.currentTeamDownData, GlobalValues.currentTeamUpData) = (clubs[0], clubs[1]);

        // Crossed on purpose: the reports and the phone calls read the two indices this way round.
        (GlobalValues.TeamUpIndex, GlobalValues.TeamDownIndex) = (fixture.t1, fixture.t2);
        GlobalValues.IsSpecialMatch = specialMatchData is not null;
        GlobalValues.specialMatchData = specialMatchData;
        GlobalValues.cupData = Cup;
        GlobalValues.isFirstPlay = DataView.Data.IsFirstPlay;
        VeskBus.Publish(new LevelEvents.SetLevelDataTeam { LevelIndex = levelIndex, Match = fixture });
    }
}
