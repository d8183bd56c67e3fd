namespace Vesk.Game.Career;

/// <summary>The cup matches of the career, and the record of those that the player has entered.</summary>
public static class SpecialMatches
{
    /// <summary>How many were entered or skipped, but never played to the end.</summary>
    public static int Unplayed => Data.VipMatchList.Keys.Count(level => !Data.VipMatchPlayed.GetValueOrDefault(level));

    private static DataModel Data => DataView.Data;

    /// <summary>The special match that replaces a league's match, if there is one.</summary>
    public static SpecialMatchData? At(int league, int position) => Array.Find(
        Data.VipMatchDatas ?? [], match => match.showInLeagueIndex == league && match.showInLevelIndex == position);

    public static void MarkEntered(int levelIndex, SpecialMatchData match)
    {
        Data.VipMatchStates[$"{levelIndex}"] = true;
        Data.VipMatchList[$"{levelIndex}"] = match;
    }

    public static League.Match ToMatch(this SpecialMatchData match) =>
        new() { leagueIndex = match.selectFromLeagueIndex, t1 = match.fixture[0], t2 = match.fixture[1] };
}
