/*
 * Grades a review by whether none, some or all decisions were right.
 */
namespace Vesk.Game.MatchFlow;

public enum Verdict
{
    AllWrong,
    PartlyRight,
    AllRight,
}
