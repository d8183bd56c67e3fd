/*
 * Lays out a mission's row and leaves it to derived classes to feed it. ShowTask sets what the
 * mission is and how far it has come, and ShowStatus sets how the row looks in each state. Neither
 * calls the other, so a derived row needs both to be complete.
 */
namespace Vesk.Game.Live;

/// <summary>A mission in a list: under way, ready to claim, or claimed.</summary>
public abstract class MissionRow : Row
{
    private readonly Picture icon = Kit.Icon((Art?)null, 112);
    private readonly Label task = Kit.Text().FontSize(36).Lines(1).Aligned(Alignment.Start);
    private readonly LabelledBar progress = new(height: 46);
    private readonly Label points = Kit.Small();
    private readonly Widget reward;
    private readonly Picture tick = Kit.Icon("check", 92);

    protected MissionRow(string rewardIcon)
    {
        reward = Kit.Column(Kit.Icon(rewardIcon, 68), points).Spaced(0).Wide(112);
        this.Spaced(20).On(Skins.Panel).Padded(24, 0).Tall(184).FillWidth()
            .With(icon, Kit.Column(task, progress).Spaced(12).Grow(), reward, Claim, tick);
    }

    public KitButton Claim { get; } = Kit.PrimaryButton(MissionTexts.Claim).Compact().Wide(200);

    protected void ShowTask(string picture, LiveText text, int current, int total, int pays)
    {
        icon.Art = Art.Svg(picture);
        task.Caption = text;
        progress.Show(current, total);
        points.Text = $"x{pays}";
    }

    /// <summary>
    /// With both flags false the mission is under way: the reward shows, without button or tick.
    /// Once claimed, the tick replaces the reward and the rest fades to half. The flags are not
    /// checked against each other, so passing both as true would show the button and the tick
    /// together.
    /// </summary>
    protected void ShowStatus(bool isClaimable, bool isClaimed)
    {
        Claim.Active = isClaimable;
        tick.Active = isClaimed;
        reward.Active = !isClaimed;
        icon.Alpha = task.Alpha = progress.Alpha = isClaimed ? 0.5f : 1;
        Background = isClaimable ? Skins.Panel.Outlined(Palette.Gold, 5) : Skins.Panel;
    }
}
