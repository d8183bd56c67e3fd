using System.Globalization;

namespace Vesk.Game.Career;

/// <summary>The average rating of the current league's matches, against what the league asks for.</summary>
public static class LeagueScore
{
    public const float Best = 10;

    /// <summary>
    /// How far below the target a score may be and still reach it. Single floats make a target of 0.72 × 10 a little
    /// more than 7.2, and eleven ratings of 7.2 average a little less; a real shortfall is far larger.
    /// </summary>
    private const float Tolerance = 1e-4f;

    public static float Yours => GlobalValues.YourTotalScore;

    public static float Target => GlobalValues.LeagueMinLimitAmount * Best;

    public static bool IsEnough => Reaches(Yours);

    public static Phrase TargetText => CareerTexts.MinimumScore.With(OutOfTen(Target));

    public static bool Reaches(float score) => score >= Target - Tolerance;

    /// <summary>A rating as in "7.5/10".</summary>
    public static string OutOfTen(float rating) => string.Create(CultureInfo.InvariantCulture, $"{rating:0.#}/{Best}");

    /// <summary>
    /// A league score as in "7.5/10", to the tenth, so that it never contradicts the verdict: a score short of the
    /// target shows the tenth below it rather than rounding up to it.
    /// </summary>
    public static string ScoreOutOfTen(float score)
    {
        var tenths = MathF.Round(score * Best, MidpointRounding.AwayFromZero);
        var needed = MathF.Round(Target * Best);
        return OutOfTen((Reaches(score) ? tenths : Math.Min(tenths, needed - 1)) / Best);
    }
}
