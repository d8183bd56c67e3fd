/*
 * Scores how alike two clubs look from three likenesses: their pitch colours, their first shirt
 * colours, and their first two shirt colours taken as a pair. CompareLeagues matches the clubs of
 * two leagues and hands each match to CompareTeams, which turns away clubs with fewer than two
 * shirt colours and leaves the sums to Score. ComputeCompositeScore goes to Score without that
 * check. Nothing is kept between calls.
 */
namespace Vesk.Game.Component.Uniform;

/// <summary>Measures how alike two clubs look. Channels count from 0 to 1, and opacity is ignored.</summary>
public static class TeamColorUtils
{
    /// <summary>
    /// The distance from black to white: the square root of 3, as each of the three channels
    /// differs by at most 1.
    /// </summary>
    public const float MaxRgbDistance = 1.7320508f;

    /// <summary>
    /// The three default weights add up to 1, which keeps the composite score between 0 and 1. If
    /// one changes, the others must make up for it.
    /// </summary>
    private const float PitchWeight = 0.4f;
    private const float FirstColorWeight = 0.2f;
    private const float KitPairWeight = 0.4f;
    /// <summary>
    /// In a single channel, 25 steps of 255 make 0.098 and count as close, while 26 make 0.102 and
    /// do not.
    /// </summary>
    private const float DefaultTolerance = 0.1f;

    public static float ColorDistance(SKColorF a, SKColorF b) =>
        new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length();

    public static bool AreColorsClose(SKColor a, SKColor b, float tolerance = DefaultTolerance) =>
        ColorDistance(a, b) < tolerance;

    /// <summary>Whether two lists of exactly two colours match, straight or crossed.</summary>
    public static bool AreColorArraysClose(SKColor[]? arrayA, SKColor[]? arrayB, float tolerance = DefaultTolerance) =>
        arrayA is [var a0, var a1] && arrayB is [var b0, var b1]
        && ((AreColorsClose(a0, b0, tolerance) && AreColorsClose(a1, b1, tolerance))
            || (AreColorsClose(a0, b1, tolerance) && AreColorsClose(a1, b0, tolerance)));

    /// <summary>
    /// Pure red is a distance of 1 from black, so the two score 1 - 1 / 1.732, about 0.42.
    /// </summary>
    public static float GetColorSimilarity(SKColor a, SKColor b) =>
        1 - Math.Min(1, ColorDistance(a, b) / MaxRgbDistance);

    /// <summary>The likeness of the first two colours of each list, straight or crossed, whichever is more.</summary>
    public static float GetColorArraySimilarity(SKColor[]? arrayA, SKColor[]? arrayB) =>
        arrayA is [var a0, var a1, ..] && arrayB is [var b0, var b1, ..]
            ? Math.Max(
                GetColorSimilarity(a0, b0) + GetColorSimilarity(a1, b1),
                GetColorSimilarity(a1, b0) + GetColorSimilarity(a0, b1)) / 2
            : 0;

    /// <summary>
    /// A null club gives false, because comparing a missing length with 2 is false.
    /// </summary>
    public static bool IsTeamUsable(TeamData? team) => team?.teamColors.formaColors.Length >= 2;

    public static string GetTeamName(TeamData? team, int fallbackIndex) =>
        string.IsNullOrEmpty(team?.teamName) ? $"Team#{fallbackIndex}" : team.teamName;

    /// <summary>
    /// A null club scores 0, but one short of shirt colours is still scored: the likenesses it has
    /// no colours for count 0, so without shirt colours the default weights allow at most 0.4.
    /// </summary>
    public static float ComputeCompositeScore(
        TeamData? teamA,
        TeamData? teamB,
        float wSim2D = PitchWeight,
        float wFirst = FirstColorWeight,
        float wKitPair = KitPairWeight) =>
        teamA is null || teamB is null ? 0 : Score(teamA, teamB, -1, -1, new(wSim2D, wFirst, wKitPair)).compositeScore;

    /// <summary>Null unless both clubs have two shirt colours.</summary>
    public static SimilarityResult? CompareTeams(
        TeamData? teamA,
        TeamData? teamB,
        int teamAIndex = -1,
        int teamBIndex = -1,
        float wSim2D = PitchWeight,
        float wFirst = FirstColorWeight,
        float wKitPair = KitPairWeight) => IsTeamUsable(teamA) && IsTeamUsable(teamB)
        ? Score(teamA!, teamB!, teamAIndex, teamBIndex, new(wSim2D, wFirst, wKitPair))
        : null;

    /// <summary>Every club of one league against every club of another, the most alike first.</summary>
    public static List<SimilarityResult> CompareLeagues(
        League? a,
        League? b,
        float wSim2D = PitchWeight,
        float wFirst = FirstColorWeight,
        float wKitPair = KitPairWeight) =>
    [
        .. from ours in (a?.teams ?? []).Index()
           from theirs in (b?.teams ?? []).Index()
           let result = CompareTeams(ours.Item, theirs.Item, ours.Index, theirs.Index, wSim2D, wFirst, wKitPair)
           where result is not null
           orderby result.compositeScore descending
           select result,
    ];

    /// <summary>
    /// The weights come in the order pitch, first colour, pair, and must match the vector of
    /// likenesses they are multiplied with.
    /// </summary>
    private static SimilarityResult Score(TeamData a, TeamData b, int indexA, int indexB, Vector3 weights)
    {
        var (shirtA, shirtB) = (a.teamColors.formaColors, b.teamColors.formaColors);
        var pitch = GetColorSimilarity(a.sim2DColor, b.sim2DColor);
        var first = shirtA.Length > 0 && shirtB.Length > 0 ? GetColorSimilarity(shirtA[0], shirtB[0]) : 0;
        var pair = GetColorArraySimilarity(shirtA, shirtB);
        // With the default weights, likenesses of 1, 0.5 and 0.5 give 0.4 + 0.1 + 0.2 = 0.7.
        var composite = Vector3.Dot(new(pitch, first, pair), weights);
        return new(indexA, indexB, GetTeamName(a, indexA), GetTeamName(b, indexB), pitch, first, pair, composite);
    }

    /// <summary>One comparison. Each score runs from 0, nothing alike, to 1.</summary>
    public sealed record SimilarityResult(
        int teamAIndex,
        int teamBIndex,
        string teamAName,
        string teamBName,
        float sim2DScore,
        float firstColorScore,
        float kitPairScore,
        float compositeScore);
}
