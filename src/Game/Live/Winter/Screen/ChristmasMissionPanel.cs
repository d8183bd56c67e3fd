/*
 * Stacks the day's countdown over a scrolling list of mission rows, which the presenter fills.
 */
namespace Vesk.Game.Live;

/// <summary>Today's five winter missions, under the time that is left for them.</summary>
public sealed class ChristmasMissionPanel : Column
{
    private const float RowDelay = 0.06f;

    public ChristmasMissionPanel() => this.Spaced(18).FillWidth().Grow().With(
        Kit.Sentence(Kit.Icon("clock", 52), Kit.Note(WinterTexts.NewMissionsIn).Lines(1), Timer)
            .Spaced(14).On(Skins.Pill).Padded(28, 12),
        Kit.Scroll(Kit.Column(Items).Spaced(16).Padded(0, 6, 0, Kit.Gap)));

    public Label Timer { get; } = Kit.Small();

    /// <summary>
    /// Built once; a new day only refills the rows, so the number of missions must not vary.
    /// </summary>
    public IReadOnlyList<ChristmasQuestItem> Items { get; } =
        [.. ChristmasQuestSystem.CurrentMissions.Select(_ => new ChristmasQuestItem())];

    protected override void OnEnable()
    {
        foreach (var (index, row) in Items.Index())
        {
            // Stops an entrance that is still running before a new one begins; the delays grow by
            // row, to 4 × 0.06 = 0.24 for the fifth.
            row.KillTweens();
            row.PopIn(index * RowDelay);
        }
    }
}
