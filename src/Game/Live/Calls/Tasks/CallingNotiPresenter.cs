/*
 * Connects bus events to the phone and its task list. A start or gym event rebuilds the rows from
 * the accepted calls, a trigger refreshes those rows and closes finished deals, and the end of a
 * level empties the list. The rows hold the live calls and tasks, so a refresh needs no new query.
 */
namespace Vesk.Game.Component.Calling;

/// <summary>Follows the accepted tasks through a match. A call ends as soon as one of its tasks is done.</summary>
public sealed class CallingNotiPresenter(CallingNotiView view) : IStartable
{
    public void Start() => view.Own(
        view.TaskNotiBtn.AddObservableClickEvent(() => view.SetOpen(!view.BackBtn.Active), "calling_notif_task_btn"),
        view.BackBtn.AddObservableClickEvent(() => view.SetOpen(false), "calling_notif_back_btn"),
        VeskBus.Subscribe(CallingEvents.ON_START_NOTI, Fill),
        VeskBus.Subscribe(MenuEvents.ON_GYM_SHOW_TASK, Fill),
        VeskBus.Subscribe(CallingEvents.ON_AFTER_TRIGGER, Refresh),
        VeskBus.Subscribe(MenuEvents.ON_GYM_HIDE_TASK, Hide),
        VeskBus.Subscribe<LevelEvents.OnLevelEnd>(_ => view.Show([])));

    private void Fill()
    {
        int[] clubs = [GlobalValues.TeamUpIndex, GlobalValues.TeamDownIndex];
        var rows =
            from call in Calls.Accepted
            from task in call.callingQuests
            where !task.IsDone && clubs.Contains(task.whichTeam)
            select new CallingNotiItem(call, task);
        view.Show([.. rows.Take(CallingNotiView.MostRows)]);
    }

    private void Refresh()
    {
        foreach (var row in view.Rows)
        {
            row.Refresh();
            if (row.Task.IsDone)
            {
                Calls.CloseDeal(row.Call);
            }
        }

        // Needs a second pass, because closing a deal above can also affect other rows of the same
        // call. Finished tasks stay visible with their check.
        foreach (var row in view.Rows)
        {
            row.Active = row.Task.IsDone || Calls.Accepted.Contains(row.Call);
        }

        view.ShowCount(view.Rows.Count(row => row.Active && !row.Task.IsDone));
    }

    /// <summary>
    /// A count of zero hides the button and closes the list but keeps the rows.
    /// </summary>
    private void Hide() => view.ShowCount(0);
}
