namespace Vesk.Game;

// How the positions of a match become a rating, and a rating stars.
public sealed partial class RunValues
{
    private const float LowestRating = 3.5f;
    private const float HighestRating = 9.5f;

    /// <summary>Added to every rating, so that five sixths of the points already make a perfect match.</summary>
    private const float Goodwill = 1;

    private const int MostStars = 3;

    public float SCORES_ADD => LowestRating;
    public float LEAGUE_SCORE_DIVIDER => 10;

    /// <summary>One entry for each judged or missed position of the current match.</summary>
    public List<(float Min, float Gained, float Max)> positionGainedPoints { get; set; } = [];

    public void PositionEnded(float minPoint, float gainedPoint, float maxPoint) =>
        positionGainedPoints.Add((minPoint, gainedPoint, maxPoint));

    /// <summary>The rating of the current match with one decimal: 4.5 to 9.5, and 9.5 before any position.</summary>
    public float GetRefereePositionsPoint()
    {
        float min = 0, gained = 0, max = 0;
        foreach (var position in positionGainedPoints)
        {
            min += position.Min;
            gained += position.Gained;
            max += position.Max;
        }

        var rating = Math.Clamp(GetRefereeStaticPositionPoint(min, gained, max), LowestRating, HighestRating);
        return MathF.Round(Math.Min(rating + Goodwill, HighestRating) * 10) / 10;
    }

    /// <summary>One position's result on the rating scale, not clamped.</summary>
    public float GetRefereeStaticPositionPoint(float minPoint, float gainedPoint, float maxPoint) =>
        Share(minPoint, gainedPoint, maxPoint) * (HighestRating - LowestRating) + LowestRating;

    /// <summary>One position's result from 0 to 1. An index past the end reads the first position.</summary>
    public float GetRefereePositionPointPercent(int index)
    {
        if (positionGainedPoints.Count == 0)
        {
            return 0;
        }

        var (min, gained, max) = positionGainedPoints[index < positionGainedPoints.Count ? index : 0];
        return Share(min, gained, max);
    }

    public int CalculateStarCount(float success)
    {
        var ranges = DataView.Data.NewStarRanges;
        return ranges.Length < MostStars
            ? 0
            : 1 + Array.FindIndex(ranges, 0, MostStars, range =>
                range.data is [var low, var high, ..] && low < success && success <= high);
    }

    /// <summary>Where nothing could be lost, everything was gained.</summary>
    private static float Share(float min, float gained, float max) => min == max ? 1 : (gained - min) / (max - min);
}
