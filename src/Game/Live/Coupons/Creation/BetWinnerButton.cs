/*
 * Builds the button for one club of the winner prediction. The constructor lays out empty labels,
 * and Show fills them with a club and its state.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>One club of the winner prediction, with its odds.</summary>
public sealed class BetWinnerButton : Button
{
    private readonly Label teamNameLabel = Kit.Small();
    private readonly Label oddsLabel = Kit.Small();
    private readonly Picture checkObj = Kit.Icon("check", 60).Floating(Anchor.TopRight, 10, 14);

    public BetWinnerButton() =>
        this.Tall(124).Grow().Padded(16, 0, 16, 8).With(Kit.Column(teamNameLabel, oddsLabel).Spaced(0), checkObj);

    /// <summary>
    /// Sets each look for both the chosen and the unchosen state, so the same button can be shown
    /// again after the choice moves.
    /// </summary>
    public void Show(string club, float odds, bool isSelected)
    {
        teamNameLabel.Text = club;
        oddsLabel.Text = "x" + CouponLooks.Fixed(odds, 2);
        oddsLabel.Color = isSelected ? Palette.White : Palette.Gold;
        checkObj.Active = isSelected;
        Background = (isSelected ? Accent.Neutral : Accent.Quiet).Raised(28, 8);
    }
}
