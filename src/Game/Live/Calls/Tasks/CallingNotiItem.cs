/*
 * Shows one task of an accepted call as a list row, with its progress count while it is open and a
 * check mark once it is done.
 */
namespace Vesk.Game.Component.Calling;

public sealed class CallingNotiItem : Widget
{
    private readonly Label _stateTxt = Kit.Tag(accent: Accent.Premium);
    private readonly Picture _check = Kit.Icon("check", 60);

    public CallingNotiItem(CallingDataInside call, CallingQuest task)
    {
        Call = call;
        Task = task;
        this.FillWidth().With(Kit.ListRow(
            Kit.Text(CallTexts.Describe(task)).FontSize(32).Aligned(Alignment.Start).Grow(), _stateTxt, _check));
        Refresh();
    }

    public CallingDataInside Call { get; }

    public CallingQuest Task { get; }

    /// <summary>
    /// Must be called after the task changes, as the row does not watch it: 2 of 3 shows "2/3", 3
    /// of 3 only the check.
    /// </summary>
    public void Refresh()
    {
        _stateTxt.Text = $"{Task.DoneAmount}/{Task.amount}";
        _stateTxt.Active = !Task.IsDone;
        _check.Active = Task.IsDone;
    }
}
