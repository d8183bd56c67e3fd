/*
 * Shows one accepted call with its teams, tasks, rewards, progress and claim button. The progress
 * is read once, in the constructor, so later changes need a new row; the presenter handles the
 * click and then calls ShowClaimed.
 */
namespace Vesk.Game.Component.Calling;

public sealed class CallingAcceptedItem : Widget
{
    private readonly Picture _check = Kit.Icon("check", 96).Hidden();

    public CallingAcceptedItem(CallingDataInside call)
    {
        var tasks = call.callingQuests;
        var done = tasks.Count(task => task.IsDone);
        var progress = Kit.Bar(height: 52).On(Skins.Pill).With(Kit.Small($"{done} / {tasks.Length}")).Grow();
        // A call without tasks counts as full, which avoids dividing by zero. The cast keeps the
        // fraction: 1 of 2 gives 0.5, not 0.
        progress.Value = tasks.Length == 0 ? 1 : (float)done / tasks.Length;
        // Only the accent marks an open deal here; the presenter checks again on the click.
        ClaimButton.Accent = call.HasOpenTask() ? Accent.Quiet : Accent.Reward;
        this.FillWidth().With(Kit.Well(
            Kit.Row(
                Kit.Column(
                        Kit.Heading(string.Join(", ", tasks.Select(CallTexts.TeamOf))).Aligned(Alignment.Start),
                        Kit.Note(CallTexts.Describe(call)).Aligned(Alignment.Start))
                    .Spaced(6).Grow(),
                Kit.Row(CallArt.Rewards(call, 130))).FillWidth(),
            Kit.Row(progress, ClaimButton, _check).FillWidth()));
    }

    public KitButton ClaimButton { get; } = Kit.RewardButton(CallTexts.Claim).Compact();

    public void ShowClaimed()
    {
        ClaimButton.Active = false;
        _check.Active = true;
        _check.PopIn();
    }
}
