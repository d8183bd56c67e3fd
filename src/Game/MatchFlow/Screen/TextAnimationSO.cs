/*
 * Pairs the match's shouts with numbers in shared Phrase objects, and builds two kinds of tagged
 * text: a wave round whatever the caller passes and a bounce round the score.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>The words that the match shouts over the pitch, with their effect tags.</summary>
public static class TextAnimationSO
{
    public static readonly Phrase GoalTag = new(513, "GOOOAL!");
    public static readonly Phrase StartTimeTag = new(514, "KICKOFF!");
    public static readonly Phrase HalfTimeTag = new(515, "HalfTime!");
    public static readonly Phrase EndTimeTag = new(516, "END GAME!");
    public static readonly Phrase ForceEventCaption = new(517, "Hurry Up!");
    public static readonly Phrase ForceEventMissed = new(518, "MISSED!");
    public static readonly Phrase StatsRestored = new(519, "STATS RESTORED");
    public static readonly Phrase ForfeitLoss = new(3205, "Forfeit Loss!");

    public static string AddWave(string tag) => $"<Wave>{tag}</Wave>";

    /// <summary>
    /// The score passes through SideOrder.Goals before SideOrder.ScoreLine lays it out; only the
    /// tag is added here.
    /// </summary>
    public static string ScoreLine(ScorePair score) =>
        $"<Bounce>{SideOrder.ScoreLine(SideOrder.Goals(score))}</Bounce>";
}
