/*
 * Holds the phrases of the phone calls, each a number with an English text, and builds the wording
 * that depends on a call. A call's description joins those of its tasks, and each task fills the
 * pattern for its kind of decision with the amount and the team's name.
 */
namespace Vesk.Game.Component.Calling;

public static class CallTexts
{
    public static readonly Phrase MissingCall = new(44, "Missing call");
    public static readonly Phrase SPY_CALLER = new(50, "Unknown");
    public static readonly Phrase Answer = new(118, "ANSWER");
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase AD_CALLER = new(427, "Ad Company");
    public static readonly Phrase IF_ACCEPT_PATTERN = new(428, "If you accept, \nyour rating will decrease by {0}%");
    /// <summary>
    /// The task patterns mark their gaps with XXX and YYY instead of {0}; Describe passes the
    /// amount first and the team second.
    /// </summary>
    public static readonly Phrase YELLOW_CARD_PATTERN = new(429, "Show XXX yellow card to YYY team");
    public static readonly Phrase RED_CARD_PATTERN = new(430, "Show XXX red card to YYY team");
    public static readonly Phrase PENALTY_PATTERN = new(431, "Give XXX penalty to YYY team");
    public static readonly Phrase OFFSIDE_PATTERN = new(432, "Give XXX offside to YYY team");
    public static readonly Phrase NoCalls = new(433, "No calls!");
    public static readonly Phrase Incoming = new(3240, "Incoming call");
    public static readonly Phrase Decline = new(3241, "DECLINE");
    public static readonly Phrase Accept = new(3242, "ACCEPT");
    public static readonly Phrase Accepted = new(3243, "It's a deal!");
    public static readonly Phrase MissedCalls = new(3244, "Missed calls");
    public static readonly Phrase Deals = new(3245, "Deals");
    public static readonly Phrase NoRecentCalls = new(3246, "Nobody has called lately.");
    public static readonly Phrase Continue = new(3247, "CONTINUE");
    public static readonly Phrase Offer = new(3248, "An offer");

    public static Phrase Caller(bool isFixer) => isFixer ? SPY_CALLER : AD_CALLER;

    public static string TeamOf(CallingQuest task) => GlobalValues.GetTeamName(task.whichLeague, task.whichTeam);

    /// <summary>
    /// A kind without a pattern gives an empty string, not an exception.
    /// </summary>
    public static string Describe(CallingQuest task) => task.quest switch
    {
        CallingTaskType.YellowCard => YELLOW_CARD_PATTERN.With(task.amount, TeamOf(task)),
        CallingTaskType.RedCard => RED_CARD_PATTERN.With(task.amount, TeamOf(task)),
        CallingTaskType.Penalty => PENALTY_PATTERN.With(task.amount, TeamOf(task)),
        CallingTaskType.Offside => OFFSIDE_PATTERN.With(task.amount, TeamOf(task)),
        _ => "",
    };

    /// <summary>
    /// Two tasks give their texts with a comma between them; a call without tasks gives an empty
    /// string.
    /// </summary>
    public static string Describe(CallingDataInside call) => string.Join(", ", call.callingQuests.Select(Describe));
}
