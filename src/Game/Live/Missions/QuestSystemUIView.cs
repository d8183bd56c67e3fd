/*
 * Lays out the missions tab and shows the state of a period without changing any of it. The
 * constructor builds the tree once; afterwards the presenter calls Show to fill it from a
 * QuestPeriod, AnimateTab when a tab is opened, and ShowRewards or Celebrate for the chest.
 * Buttons are exposed as properties for the presenter to bind. Index 0 stands for daily and 1 for
 * weekly in the tabs, the time labels and the alerts alike, matching QuestPeriod.Both.
 */
namespace Vesk.Game.Live;

/// <summary>The missions tab: a period's five missions under the chest that they open.</summary>
public sealed class QuestSystemUIView : RegisterModule<QuestSystemUIPresenter>
{
    /// <summary>
    /// Equals the size of each mission set. A sixth rolled mission would get no row, yet its points
    /// would still count towards the chest.
    /// </summary>
    private const int RowCount = 5;
    private const float ItemAnimationDelay = 0.085f;
    private const float ItemAnimationDuration = 0.65f;
    private const float ButtonAnimationDuration = 0.3f;
    private const float SelectedButtonLift = 5;

    private readonly Picture chestPicture = Kit.Icon((Art?)null, 190);
    private readonly Picture chestTick = Kit.Icon("check").Floating(Anchor.BottomRight);
    private readonly LabelledBar points = new(Accent.Reward, 56);
    private readonly Label[] timeLeft = [Kit.Small(), Kit.Small()];
    // Inside its own tab's corner, so that it never reads as the other tab's.
    private readonly Label[] alerts = [Alert(), Alert()];
    private readonly Bubble rewards = new();
    private readonly Particles confetti = Kit.Confetti();

    public QuestSystemUIView()
    {
        // Must be assigned before the tree is built, because ChestPanel places it.
        Chest = Kit.Tappable(Kit.Rays(330), chestPicture, chestTick);
        // Covers the whole tab while visible, so that a press anywhere reaches it. It starts
        // hidden and is added last, above the other content.
        RewardArea = new Button { ShowsState = false }.Fill().Hidden().With(rewards);
        Tabs.Tabs[0].Add(alerts[0]);
        Tabs.Tabs[1].Add(alerts[1]);
        // The chest's confetti flies over the backdrop, behind the panels and their words.
        Add(
            Kit.Backdrop(),
            confetti,
            Kit.Column(
                Kit.Row(
                    new LiveCounter(ResourceType.Gold).Wide(280),
                    new LiveCounter(ResourceType.Energy).Wide(280),
                    new LiveCounter(ResourceType.Booster)),
                Kit.Stack(Kit.Ribbon(MissionTexts.Title), Info.At(Anchor.Right, 0, 8)).FillWidth(),
                Tabs,
                ChestPanel(),
                Kit.Scroll(Kit.Column([Reroll, .. Rows]).Spaced(16).Padded(0, 6, 0, Kit.Gap)))
                .Spaced(18)
                .Padded(Kit.Margin, 28, Kit.Margin, 0)
                .Margined(0, 0, 0, NavigationView.ClearHeight)
                .Fill(),
            RewardArea);
    }

    public TabBar Tabs { get; } = new(MissionTexts.Daily, MissionTexts.Weekly);

    public Button Info { get; } = Kit.IconButton("glyph-info", Accent.Neutral, Kit.Target);

    public Button Chest { get; }

    /// <summary>Shows what the chest holds; a press anywhere closes it.</summary>
    public Button RewardArea { get; }

    public KitButton Reroll { get; } = TicketOrVideoIcon.Button(MissionTexts.NewMissions).FillWidth();

    public IReadOnlyList<QuestSystemItemController> Rows { get; } =
        [.. Enumerable.Range(0, RowCount).Select(_ => new QuestSystemItemController())];

    public Label TimeLeft(bool isDaily) => timeLeft[isDaily ? 0 : 1];

    public void Show(QuestPeriod tab)
    {
        var progress = QuestProgressData.Of(tab);
        points.Show(progress.CompletedPoints, progress.TotalPoints);
        Tabs.Selected = tab.IsDaily ? 0 : 1;
        chestPicture.Art = Art.Svg(tab.IsDaily ? "Live/chest-blue" : "Live/chest-purple");
        chestTick.Active = tab.IsChestPaid;
        // New missions are offered only on the daily tab, and only once its chest is paid.
        Reroll.Active = tab.IsDaily && tab.IsChestPaid;
        foreach (var (index, period) in QuestPeriod.Both.Index())
        {
            // Both labels sit side by side in the chest panel, so just the selected period's may
            // be active.
            timeLeft[index].Active = period == tab;
            // Checked for both periods, so that a mission waiting to be claimed on the other tab
            // is noticed too.
            alerts[index].Active = period.Slots.Any(slot => slot.questCurrentStatus == QuestCheckResource.Completed);
        }

        foreach (var (index, row) in Rows.Index())
        {
            // With fewer rolled missions than rows, the surplus rows receive null and hide
            // themselves.
            row.Show(tab.Rolled.ElementAtOrDefault(index));
        }
    }

    public void AnimateTab()
    {
        foreach (var (index, tab) in Tabs.Tabs.Index())
        {
            // The selected tab rises by 5 and the other returns to 0, so the same loop undoes the
            // previous selection.
            var (lift, ease) = index == Tabs.Selected ? (SelectedButtonLift, Ease.InOutBack) : (0, Ease.OutBounce);
            tab.MoveTo(new Vector2(0, lift), ButtonAnimationDuration).Eased(ease);
        }

        foreach (var (index, row) in Rows.Index())
        {
            // A quick change of tab can arrive while the rows still move; the old tweens must end
            // before new ones start.
            row.KillTweens();
            // The rows appear one after another: the fifth waits 4 × 0.085 = 0.34 seconds and is
            // done after 0.99.
            row.PopIn(index * ItemAnimationDelay, ItemAnimationDuration);
        }
    }

    public void ShowRewards(IEnumerable<(ResourceType Type, int Amount)> contents)
    {
        RewardArea.Active = true;
        // The cells of the last showing would otherwise remain beside the new ones, which may
        // belong to the other period.
        rewards.Body.DestroyChildren();
        rewards.Body.Add(contents.Select(item => new RewardCell(ResourceIcons.Of(item.Type), $"{item.Amount}", 150)));
        rewards.ShowUnder(Chest);
    }

    public void Celebrate()
    {
        // The burst starts from wherever the chest is now, so the position has to be set before
        // emitting.
        confetti.ScreenPosition = Chest.ScreenPosition;
        confetti.Emit(60);
        Chest.Bump(1.4f);
    }

    private Column ChestPanel() => Kit.Panel(Kit.Row(
        Kit.Column(
            Kit.Row([Kit.Icon("clock", 52), .. timeLeft]).Spaced(12).At(Anchor.Left),
            Kit.Row(Kit.Icon("medal", 68), points.Grow()).Spaced(8).FillWidth(),
            Kit.Note(MissionTexts.ChestHint).Lines(1).Aligned(Alignment.Start)).Spaced(8).Grow(),
        Chest).FillWidth()).Padded(32, 18).FillWidth();

    private static Label Alert() => Kit.Badge("!").Floating(Anchor.TopRight, -28, 18);
}
