namespace Vesk.Game.Career;

/// <summary>The emblem of a league of the player's country, looked up each time it is shown.</summary>
public sealed class LeagueSelector(int leagueIndex) : Picture
{
    protected override void OnEnable() => Art = Leagues.Numbered(leagueIndex)?.sprite ?? Art;
}
