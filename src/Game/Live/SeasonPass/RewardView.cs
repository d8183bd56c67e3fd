/*
 * Draws one reward at a given scale, for the cells through RewardLayout and for the tooltip
 * through SeasonBubbleSystem. The constructor multiplies its sizes and offsets by the scale, and
 * the two switches choose picture and text by the kind of reward.
 */
namespace Vesk.Game.Component.SeasonPass;

/// <summary>A season reward's picture over its amount.</summary>
public sealed class RewardView : Widget
{
    /// <summary>
    /// The font stops growing at 56: a lone reward in a cell has scale 1.3, which would otherwise
    /// give 72.8.
    /// </summary>
    public RewardView(SeasonPassData.SingleReward reward, float scale) => this.Sized(140 * scale, 170 * scale).With(
        Kit.Icon(PictureOf(reward.type), 120 * scale).At(Anchor.Center, 0, 30 * scale),
        Kit.Number(AmountOf(reward)).FontSize(Math.Min(56, 56 * scale)).Outlined(Palette.Night, 4)
            .At(Anchor.Center, 0, -46 * scale));

    private static Art? PictureOf(SeasonPassReward kind) => kind switch
    {
        SeasonPassReward.Gold => ResourceIcons.Of(ResourceType.Gold),
        SeasonPassReward.Booster => ResourceIcons.Of(ResourceType.Booster),
        SeasonPassReward.Energy => ResourceIcons.Of(ResourceType.Energy),
        SeasonPassReward.Freeze => ResourceIcons.Of(ResourceType.FreezeTime),
        SeasonPassReward.x2Gold => ResourceIcons.Of(ResourceType.X2Gold),
        SeasonPassReward.EnergyInfinite => Icons.Named("infinity"),
        SeasonPassReward.NoAds => Icons.Named("no-ads"),
        SeasonPassReward.ChestYellow => Art.Svg("Live/chest-yellow"),
        SeasonPassReward.ChestPurple => Art.Svg("Live/chest-purple"),
        SeasonPassReward.ChestPink => Art.Svg("Live/chest-pink"),
        SeasonPassReward.ChestBlue => Art.Svg("Live/chest-blue"),
        _ => null,
    };

    /// <summary>
    /// The endless energy is held in seconds and shown in whole minutes, so 1800 reads as 30.
    /// Chests and the end of ads get an empty text, as their amount says nothing to the player.
    /// </summary>
    private static string AmountOf(SeasonPassData.SingleReward reward) => reward.type switch
    {
        SeasonPassReward.Gold or SeasonPassReward.Energy => $"{reward.amount}",
        SeasonPassReward.Booster or SeasonPassReward.Freeze or SeasonPassReward.x2Gold => $"x{reward.amount}",
        SeasonPassReward.EnergyInfinite => VeskDateUtils.MinuteStr.With((int)Math.Round(reward.amount / 60.0)),
        _ => "",
    };
}
