namespace Vesk.Game.Simulation;

/// <summary>The record of the running match, which the match director edits in place.</summary>
public sealed class MatchData
{
    /// <summary>In match minutes, from 0 to 90.</summary>
    public float matchTime;

    public LevelData levelData = new();
    public ScorePair score;

    /// <summary>Straight red cards; a second yellow does not count here.</summary>
    public int redCardGivenPlayers;

    public int yellowCardGivenPlayers;

    /// <summary>Match minutes for each second at normal speed.</summary>
    public float matchTimeMultiplier = 2;

    public Team initialStartTeam = Team.TeamUp;
    public BetCouponData? matchCouponData;
}
