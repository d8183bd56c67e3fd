/*
 * Names the steps of the first-run choice, from a changed avatar to the finished job selection, as
 * messages without declared data.
 */
namespace Vesk.Events;

/// <summary>The first-run choice of a referee.</summary>
public static class AvatarEvents
{
    public const string AVATAR_CHAGE = "avatar_events.avatar_change";
    [SentByNobody("The character choice shows the name field on it, and shows it itself once the job is picked")]
    public const string JOB_SELECTED = "avatar_events.job_selected";
    public const string JOB_SELECTION_DONE = "avatar_events.job_selection_done";
}
