namespace Vesk.Events;

/// <summary>The first-run choice of a referee.</summary>
public static class AvatarEvents
{
    public const string AVATAR_CHAGE = "avatar_events.avatar_change";
    [SentByNobody("Nothing in the game sends it; the listener is kept for when something does")]
    public const string JOB_SELECTED = "avatar_events.job_selected";
    public const string JOB_SELECTION_DONE = "avatar_events.job_selection_done";
}
