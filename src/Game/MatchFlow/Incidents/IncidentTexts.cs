/*
 * Pairs the id of each caption with its English text. Question picks one by the kind of story, and
 * IncidentRecord copies both halves into the record.
 */
namespace Vesk.Game.Incidents;

public static class IncidentTexts
{
    public static readonly Phrase FoulCheck = new(2900, "Foul Check");
    public static readonly Phrase PenaltyCheck = new(2901, "Penalty Check");
    public static readonly Phrase HandballCheck = new(2902, "Handball Check");
    public static readonly Phrase OffsideCheck = new(2903, "Offside Check");
    public static readonly Phrase GoalCheck = new(2904, "Goal Check");
    /// <summary>
    /// Replaces GoalCheck when the story is a line call.
    /// </summary>
    public static readonly Phrase GoalLineCheck = new(2905, "Goal-Line Check");
    public static readonly Phrase CornerCheck = new(2906, "Corner Check");
    /// <summary>
    /// Captions CornerUseCheck, whereas CornerCheck captions Corner.
    /// </summary>
    public static readonly Phrase SetPieceCheck = new(2907, "Set-Piece Check");
    public static readonly Phrase TouchlineCheck = new(2908, "Touchline Check");
    public static readonly Phrase ThrowInCheck = new(2909, "Throw-In Check");
}
