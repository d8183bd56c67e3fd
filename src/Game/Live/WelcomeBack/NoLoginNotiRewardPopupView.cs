/*
 * Lays out the welcome-back dialog with an empty row for the gifts. The presenter fills that row
 * through Show and handles the claim button, so the amounts are decided outside the view.
 */
namespace Vesk.Game.Component.NoLoginNotiReward;

/// <summary>The gift for a player whom a notification has brought back after a long time.</summary>
public sealed class NoLoginNotiRewardPopupView : RegisterModule<NoLoginNotiRewardPopupPresenter>
{
    private static readonly Phrase WelcomeBack = new(1025, "Welcome Back!");
    private static readonly Phrase Rewards = new(68, "REWARDS");
    private static readonly Phrase ClaimText = new(119, "CLAIM");

    private readonly Row gifts = Kit.Row();

    public NoLoginNotiRewardPopupView() => Add(Kit.Dialog(
        WelcomeBack,
        Kit.Stack(Kit.Rays(640), Kit.Icon("gift", 320).Bobbing()).Margined(0, Kit.Gap),
        Kit.Well(Kit.Heading(Rewards.Capitals).Colored(Palette.Gold), gifts),
        Claim.FillWidth()).Accented(Accent.Reward));

    public KitButton Claim { get; } = Kit.PrimaryButton(ClaimText);

    /// <summary>
    /// Appends one cell per gift and clears nothing first, so a second call would list the gifts
    /// twice. The presenter calls it once, from Start.
    /// </summary>
    public void Show(IEnumerable<(ResourceType Type, int Amount)> gift) =>
        gifts.Add(gift.Select(item => new RewardCell(ResourceIcons.Of(item.Type), $"{item.Amount}", 230)));
}
