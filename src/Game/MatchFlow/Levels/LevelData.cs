namespace Vesk.Game.Level;

/// <summary>One match of the career. The clubs are filled in when its fixture is chosen.</summary>
public sealed class LevelData
{
    public const string SCENE_2D_NAME = "2DSimulationScene";
    public const string SCENE_VAR_NAME = "VarTmpScene";
    public const string COCARD_NAME = "RefereeCocard";

    public int index;
    public ForceEventEntry[] forceEvents = [];

    /// <summary>The names of the two formations, the up side's first.</summary>
    public string[] formations = [];

    /// <summary>The up side's formation, then the down side's.</summary>
    public TeamFormationDataSO[] teamFormation
    {
        get => field ??= [Formations.Load(formations[0], Team.TeamUp), Formations.Load(formations[1], Team.TeamDown)];
        set;
    }

    public TeamData teamDownData { get; set; } = new();
    public TeamData teamUpData { get; set; } = new();

    public void SetTeams(League.Match match)
    {
        var league = match.leagueIndex >= 0
            ? VeskBus.Request<int, League>(LeagueEvents.ON_GET_LEAGUE, match.leagueIndex)
            : VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE);
        teamDownData = league.Club(match.t1);
        teamUpData = league.Club(match.t2);
    }

    public TeamData Club(Team side) => side == Team.TeamUp ? teamUpData : teamDownData;
}
