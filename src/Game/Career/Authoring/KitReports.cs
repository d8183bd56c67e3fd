/*
 * Logs how alike clubs look, either across two neighbouring leagues of a country or across the
 * fixtures of one league. CompareNeighbours prints the scores that TeamColorUtils works out, while
 * CheckFixture turns each match into a pair of clubs and hands it to CheckMatch for three colour
 * tests. Both entry points check their arrays first and log a warning when something is missing.
 * The class holds no state, so calls can come in any order.
 */
using static System.FormattableString;

namespace Vesk.Game.Career;

/// <summary>Log reports that tell an author which clubs look too much alike.</summary>
internal static class KitReports
{
    /// <summary>
    /// One limit serves all three tests of CheckMatch, so changing it shifts them together;
    /// CompareLeagues is not given it.
    /// </summary>
    private const float Tolerance = 0.3f;

    public static void CompareNeighbours(Country country)
    {
        var tag = $"[Country:{country.countryName}]";
        if (country.leagues.Length < 2)
        {
            Log.Warning($"{tag} Need at least 2 leagues to compare.");
            return;
        }

        // The last start allowed is Length - 2, so that index + 1 still exists: with 4 leagues, 9
        // becomes 2 and leagues 2 and 3 are compared. With fewer than 2 leagues the upper bound
        // would fall below 0 and Math.Clamp would throw, hence the earlier return.
        var index = Math.Clamp(country.indexToCompare, 0, country.leagues.Length - 2);
        var (lower, upper) = (country.leagues[index], country.leagues[index + 1]);
        if (lower.teams.Length == 0 || upper.teams.Length == 0)
        {
            Log.Warning($"{tag} Missing teams in League[{index}] or League[{index + 1}].");
            return;
        }

        Log.Info($"{tag} League[{index}] \"{lower.leagueName}\" vs League[{index + 1}] \"{upper.leagueName}\"");
        foreach (var (rank, pair) in TeamColorUtils.CompareLeagues(lower, upper).Index())
        {
            // Invariant writes the scores with a decimal point whatever the machine's culture.
            Log.Info($"#{rank + 1} [A:{pair.teamAIndex}] {pair.teamAName} vs [B:{pair.teamBIndex}] {pair.teamBName} | "
                + Invariant($"Composite {pair.compositeScore:0.00} (sim2D {pair.sim2DScore:0.00}, ")
                + Invariant($"first {pair.firstColorScore:0.00}, kitPair {pair.kitPairScore:0.00})"));
        }
    }

    public static void CheckFixture(League league)
    {
        var tag = $"[League:{league.leagueName}]";
        if (league.matches.Length == 0 || league.teams.Length == 0)
        {
            Log.Warning($"{tag} Missing matches or teams.");
            return;
        }

        foreach (var (number, match) in league.matches.Index())
        {
            // Testing the smaller index against 0 and the larger against the length covers both
            // clubs: in a league of 20, the pair (3, 20) is refused, as 19 is the last place.
            if (Math.Min(match.t1, match.t2) < 0 || Math.Max(match.t1, match.t2) >= league.teams.Length)
            {
                Log.Warning($"{tag} Match#{number} has invalid team indices ({match.t1}, {match.t2}).");
            }
            else if (league.teams[match.t1] is { } a && league.teams[match.t2] is { } b)
            {
                var names = $"{TeamColorUtils.GetTeamName(a, match.t1)} vs {TeamColorUtils.GetTeamName(b, match.t2)}";
                CheckMatch(tag, names, a, b);
            }
            else
            {
                Log.Warning($"{tag} Match#{number} has null team reference.");
            }
        }
    }

    private static void CheckMatch(string tag, string names, TeamData a, TeamData b)
    {
        var (shirtA, shirtB) = (a.teamColors.formaColors, b.teamColors.formaColors);
        Report(TeamColorUtils.AreColorsClose(a.sim2DColor, b.sim2DColor, Tolerance), "Close sim2D color", "Sim2D OK");
        Report(TeamColorUtils.AreColorArraysClose(shirtA, shirtB, Tolerance), "Close forma pair", "Forma pair OK");
        // The lengths come first so that an empty array is not indexed; a club without shirt
        // colours counts as not close here.
        Report(
            shirtA.Length > 0 && shirtB.Length > 0 && TeamColorUtils.AreColorsClose(shirtA[0], shirtB[0], Tolerance),
            "Close first color",
            "First color OK");

        void Report(bool isClose, string problem, string fine)
        {
            if (isClose)
            {
                Log.Error($"{tag} {problem}: {names}");
            }
            else
            {
                Log.Info($"{tag} {fine}: {names}");
            }
        }
    }
}
