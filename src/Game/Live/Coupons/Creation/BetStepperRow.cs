/*
 * Displays one AdjustableBet without holding it: the row offers the buttons, BetPagePresenter
 * binds them to the bet, and Show copies the bet's state into the labels after each change.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>The row of one counted prediction: its name, its count between two buttons, and its odds.</summary>
public sealed class BetStepperRow : Row
{
    private readonly Label predictionLabel = Kit.Number().Wide(64);
    private readonly Label multiplierCountLabel = Kit.Small();

    public BetStepperRow(BetType type) =>
        this.Spaced(6).On(Skins.Well).Padded(20, 10).FillWidth().With(
            CouponLooks.Heading(type),
            InfoButton,
            DecreaseButton,
            predictionLabel,
            IncreaseButton,
            CouponLooks.OddsTag(multiplierCountLabel).Margined(12, 0, 0, 0));

    public Button InfoButton { get; } = CouponLooks.InfoButton();

    public Button DecreaseButton { get; } = Kit.IconButton("glyph-minus", Accent.Quiet, Kit.Target);

    public Button IncreaseButton { get; } = Kit.IconButton("glyph-plus", Accent.Neutral, Kit.Target);

    /// <summary>
    /// Zero is a real prediction and shows as "0" in gold. Only a bet that is off shows "-", with
    /// muted odds of 1.00, the factor that leaves the total unchanged.
    /// </summary>
    public void Show(AdjustableBet bet)
    {
        predictionLabel.Text = bet.IsOn ? $"{bet.currentPrediction}" : CouponLooks.NoPrediction;
        multiplierCountLabel.Text = CouponLooks.Fixed(bet.totalMultiplier, 2);
        multiplierCountLabel.Color = bet.IsOn ? Palette.Gold : Palette.Muted;
    }
}
