/*
 * Draws random minutes for each half of the match, an odd whistle going to the first.
 */
namespace Vesk.Game.Simulation;

/// <summary>The match minutes at which season-pass whistles appear.</summary>
public static class WhistlePlan
{
    /// <summary>The minutes in ascending order. A half whose share does not fit ends the plan there.</summary>
    public static List<int> Draw(int amount)
    {
        List<int> minutes = [];
        try
        {
            // Each half is drawn whole before it is added: of 6 whistles, the second half's 3 do
            // not fit, and the first half's 3 stay.
            minutes.AddRange(GetRandomPointListExact((amount + 1) / 2, 10, 40, minGap: 15));
            minutes.AddRange(GetRandomPointListExact(amount / 2, 47, 82, minGap: 30));
        }
        catch (ArgumentException tooMany)
        {
            VeskLogger.LogWarning($"{amount} whistles do not fit into a match: {tooMany.Message}");
        }

        return minutes;
    }

    private static List<int> GetRandomPointListExact(int count, int minInclusive, int maxInclusive, int minGap)
    {
        // Leaves room for the points to come: with 2 points from 10 to 40 and a gap of 15, the
        // first is at most 25.
        var latest = maxInclusive - (minGap * (count - 1));
        if (latest < minInclusive)
        {
            throw new ArgumentException("The range is too narrow for the count and the gap.", nameof(count));
        }

        List<int> points = [];
        // The limit moves up by one gap per point, so that the last may reach maxInclusive.
        for (var earliest = minInclusive; points.Count < count; latest += minGap)
        {
            points.Add(Rng.Range(earliest, latest + 1));
            earliest = points[^1] + minGap;
        }

        return points;
    }
}
