using System.Globalization;

namespace Vesk.Game.Career;

/// <summary>The average rating of the current league's matches, against what the league asks for.</summary>
public static class LeagueScore
{
    public const float Best = 10;

    public static float Yours => GlobalValues.YourTotalScore;

    public static float Target => GlobalValues.LeagueMinLimitAmount * Best;

    public static bool IsEnough => Yours >= Target;

    public static Phrase TargetText => CareerTexts.MinimumScore.With(OutOfTen(Target));

    /// <summary>A rating as in "7.5/10".</summary>
    public static string OutOfTen(float rating) => string.Create(CultureInfo.InvariantCulture, $"{rating:0.#}/{Best}");
}
