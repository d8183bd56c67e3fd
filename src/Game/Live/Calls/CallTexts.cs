namespace Vesk.Game.Component.Calling;

public static class CallTexts
{
    public static readonly Phrase MissingCall = new(44, "Missing call");
    public static readonly Phrase SpyCaller = new(50, "Unknown");
    public static readonly Phrase Answer = new(118, "ANSWER");
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase AdCaller = new(427, "Ad Company");
    public static readonly Phrase IfAccept = new(428, "If you accept, \nyour rating will decrease by {0}%");
    public static readonly Phrase YellowCardTask = new(429, "Show XXX yellow card to YYY team");
    public static readonly Phrase RedCardTask = new(430, "Show XXX red card to YYY team");
    public static readonly Phrase PenaltyTask = new(431, "Give XXX penalty to YYY team");
    public static readonly Phrase OffsideTask = new(432, "Give XXX offside to YYY team");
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

    public static Phrase Caller(bool isFixer) => isFixer ? SpyCaller : AdCaller;

    public static string TeamOf(CallingQuest task) => GlobalValues.GetTeamName(task.whichLeague, task.whichTeam);

    public static string Describe(CallingQuest task) => task.quest switch
    {
        CallingTaskType.YellowCard => YellowCardTask.With(task.amount, TeamOf(task)),
        CallingTaskType.RedCard => RedCardTask.With(task.amount, TeamOf(task)),
        CallingTaskType.Penalty => PenaltyTask.With(task.amount, TeamOf(task)),
        CallingTaskType.Offside => OffsideTask.With(task.amount, TeamOf(task)),
        _ => "",
    };

    public static string Describe(CallingDataInside call) => string.Join(", ", call.callingQuests.Select(Describe));
}
