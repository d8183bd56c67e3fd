using System.Globalization;

namespace Vesk.Game.Component.Cheat;

/// <summary>Moves the career to any match, as if all before it had earned full stars.</summary>
public static class CareerJump
{
    private const int FullStars = 3;

    /// <summary>Both count from 0, which an empty text stands for. A match that there is not changes nothing.</summary>
    public static bool TryJump(string leagueText, string matchText)
    {
        var leagues = VeskBus.Request<League[]>(LeagueEvents.ON_GET_LEAGUES);
        if (IndexOf(leagueText, leagues.Length) is not { } league
            || IndexOf(matchText, leagues[league].matches.Length) is not { } match)
        {
            Log.Error($"Cheat hata: there is no match \"{matchText}\" in league \"{leagueText}\".");
            return false;
        }

        var data = DataView.Data;
        data.CurrentLeague = league;
        data.CurrentLevelInside = match;
        data.CurrentLevel = leagues.Take(league).Sum(earlier => earlier.matches.Length) + match;
        data.starPayloads = [];
        for (var level = 0; level < data.CurrentLevel; level++)
        {
            ResourceManager.StarCurrentLevel = level;
            ResourceManager.IsAnimationPlaying = false;
            ResourceManager.Star += FullStars;
        }

        return true;
    }

    private static int? IndexOf(string text, int count)
    {
        var isNumber = int.TryParse(text is "" ? "0" : text, CultureInfo.InvariantCulture, out var index);
        return isNumber && index >= 0 && index < count ? index : null;
    }
}
