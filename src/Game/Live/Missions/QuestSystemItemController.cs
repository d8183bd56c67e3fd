namespace Vesk.Game.Live;

/// <summary>One mission: under way, ready to claim, or claimed.</summary>
public sealed class QuestSystemItemController : Row
{
    /// <summary>In the order of <see cref="QuestItemType"/>.</summary>
    private static readonly string[] Pictures =
    [
        "Icons/focus", "Icons/var", "Live/camera-2", "Live/camera-3", "Icons/gold", "Icons/booster", "Icons/tab-gym",
        "Icons/whistle", "Icons/trophy", "Icons/star", "Icons/calendar",
    ];

    private readonly Picture icon = Kit.Icon((Art?)null, 112);
    private readonly Label task = Kit.Text().FontSize(36).Lines(1).Aligned(Alignment.Start);
    private readonly LabelledBar progress = new(height: 46);
    private readonly Label points = Kit.Small();
    private readonly Widget reward;
    private readonly Picture tick = Kit.Icon("check", 92);

    public QuestSystemItemController()
    {
        reward = Kit.Column(Kit.Icon("medal", 68), points).Spaced(0).Wide(112);
        this.Spaced(20).On(Skins.Panel).Padded(24, 0).Tall(184).FillWidth()
            .With(icon, Kit.Column(task, progress).Spaced(12).Grow(), reward, Claim, tick);
    }

    public KitButton Claim { get; } = Kit.PrimaryButton(MissionTexts.Claim).Compact().Wide(200);

    public void Show(QuestCheckResource? mission)
    {
        Active = mission is not null;
        if (mission is null)
        {
            return;
        }

        var kind = (int)QuestSystemService.KindOf(mission.questType);
        icon.Art = Art.Svg(Pictures[kind]);
        task.Caption = MissionTexts.Tasks[kind].With(mission.totalQuestItemCounter, DataView.Data.QuestMinRating);
        progress.Show(mission.questCurrentCounter, mission.totalQuestItemCounter);
        points.Text = $"x{mission.questTaskPoints}";
        Claim.Active = mission.questCurrentStatus == QuestCheckResource.Completed;
        tick.Active = mission.questCurrentStatus == QuestCheckResource.Claimed;
        reward.Active = !tick.Active;
        icon.Alpha = task.Alpha = progress.Alpha = tick.Active ? 0.5f : 1;
        Background = Claim.Active ? Skins.Panel.Outlined(Palette.Gold, 5) : Skins.Panel;
    }
}
