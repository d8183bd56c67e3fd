namespace Vesk.Game.Component.Roadmap;

/// <summary>Works out what the roadmap lists: the current league's matches, then a preview of those after.</summary>
public sealed class RoadmapService
{
    private static DataModel Data => DataView.Data;

    /// <summary>The stars of a passed match, or -1 if it has none to show.</summary>
    public static int GetStarCount(ItemType itemType, int levelInsideNumber) =>
        itemType == ItemType.Passed && Data.LevelSuccesses.TryGetValue($"{levelInsideNumber}", out var rating)
            ? GlobalValues.CalculateStarCount(rating)
            : -1;

    /// <summary>The matches in play order, without end.</summary>
    public IEnumerable<RoadmapStop> Stops(League.Match[] fixture)
    {
        var level = Data.CurrentLevel - Data.CurrentLevelInside;
        for (var position = 0; position < fixture.Length; position++)
        {
            yield return OfCurrentLeague(fixture, position, level++);
        }

        for (var ahead = 1; ; ahead++)
        {
            var league = Data.CurrentLeague + ahead;
            for (var position = 0; position < Math.Max(1, Leagues.Numbered(league).matches.Length); position++)
            {
                var special = SpecialMatches.At(league, position);
                yield return new(ItemType.FutureNextLeague, level++, position, null, special) { LeaguesAhead = ahead };
            }
        }
    }

    private static RoadmapStop OfCurrentLeague(League.Match[] fixture, int position, int level)
    {
        var special = SpecialMatches.At(Data.CurrentLeague, position);
        if (special is not null)
        {
            // Written into the stored fixture, so that the phone calls name the cup's clubs too.
            fixture[position] = special.ToMatch();
        }

        var type = position < Data.CurrentLevelInside ? ItemType.Passed
            : position == Data.CurrentLevelInside ? ItemType.Current
            : ItemType.Future;
        return new(type, level, position, fixture[position], special)
        {
            Score = type == ItemType.Passed ? Data.LevelTeamScores.GetValueOrDefault($"{position}") : null,
            StarCount = GetStarCount(type, position),
        };
    }
}
