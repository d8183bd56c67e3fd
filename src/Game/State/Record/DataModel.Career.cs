namespace Vesk.Data;

// The career.
public sealed partial class DataModel
{
    [Saved(21)] public RemoteLevels[] RemoteLevelDatas { get; set; } = RemoteLevels.Defaults();
    [Saved(25)] public Dictionary<string, int> LevelPlayCounts { get; set; } = [];
    [Saved(26)] public SpecialMatchData[] VipMatchDatas { get; set; } = SpecialMatchData.Defaults();
    [Saved(27)] public Dictionary<string, bool> VipMatchStates { get; set; } = [];
    [Saved(28)] public Dictionary<string, bool> VipMatchPlayed { get; set; } = [];
    [Saved(29)] public Dictionary<string, SpecialMatchData> VipMatchList { get; set; } = [];

    /// <summary>The star bank, by level index.</summary>
    [Saved(30)] public Dictionary<string, StarPayload> starPayloads { get; set; } = [];

    /// <summary>The rating of each match of this league, by its position.</summary>
    [Saved(49)] public Dictionary<string, float> LevelSuccesses { get; set; } = [];

    /// <summary>The league last reported as started.</summary>
    [Saved(59)] public int SendLeagueNumber { get; set; } = -1;

    /// <summary>Matches progressed in the whole career; gates features and offers.</summary>
    [Saved(101)] public int CurrentLevel { get; set; }

    [Saved(102)] public int CurrentLeague { get; set; }

    /// <summary>The next match's position in the current league.</summary>
    [Saved(103)] public int CurrentLevelInside { get; set; }

    [Saved(104)] public bool IsLeagueCompleted { get; set; }

    /// <summary>The score of each match of this league, by its position.</summary>
    [Saved(108)] public Dictionary<string, int[]> LevelTeamScores { get; set; } = [];

    [Saved(126)] public int GameSeasonYear { get; set; } = 2025;
    [Saved(160)] public bool IsEndGame { get; set; }
    [Saved(187)] public int SelectedCountryIndex { get; set; }
    [Saved(188)] public int SelectedFavoriteTeamIndex { get; set; }
    [Saved(189)] public int SelectedFavoriteTeamLeagueIndex { get; set; }
    [Saved(190)] public bool LiveCountrySetted { get; set; }
}
