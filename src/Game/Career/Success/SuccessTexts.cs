/*
 * Holds the phrases of the match result and its report, each built once from a number and an
 * English text. The report lines, the view and the presenter read these shared instances, so a
 * changed entry shows wherever it is used.
 */
namespace Vesk.Game.Career;

public static class SuccessTexts
{
    public static readonly Phrase YellowCard = new(12, "Yellow Card");
    public static readonly Phrase RedCard = new(67, "Red Card");
    public static readonly Phrase Warning = new(92, "Warning");
    public static readonly Phrase Missed = new(173, "You missed this position!");
    public static readonly Phrase AllClaimed = new(875, "All rewards are claimed!");
    public static readonly Phrase Rating = new(3670, "Referee rating");
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase Penalties = new(3672, "PENALTIES");
    public static readonly Phrase NoCard = new(3673, "No card");
}
