namespace Vesk.Game.Component.CouponPopup;

/// <summary>A stepper for one counted prediction. Below zero it is off.</summary>
/// <param name="maxBettingAmount">The first count that cannot be chosen.</param>
public sealed class AdjustableBet(BetType type, int maxBettingAmount)
{
    private const int minBettingAmount = SubWager.None;
    private const float CountOffset = 1.65f;
    private const float CountExponent = 0.3f;
    private const float LowestFactor = 0.75f;

    private float staticWageMultiplier = 1;
    private float wageMultiplier = 1;

    public BetType Type => type;

    public int currentPrediction { get; private set; } = minBettingAmount;

    public bool IsOn => currentPrediction != minBettingAmount;

    public float totalMultiplier => IsOn ? staticWageMultiplier * (wageMultiplier * CountFactor) : 1;

    private float CountFactor => Math.Max(LowestFactor, MathF.Pow(currentPrediction + CountOffset - 1, CountExponent));

    /// <param name="baseFactor">What all counted predictions are scaled by.</param>
    /// <param name="clubOdds">The sum of both clubs' odds for this kind of prediction.</param>
    public void ResetBet(float baseFactor, float clubOdds) =>
        (staticWageMultiplier, wageMultiplier, currentPrediction) = (baseFactor, clubOdds, minBettingAmount);

    public void OnBetAmountChanged(int changeAmount) =>
        currentPrediction = Math.Clamp(currentPrediction + changeAmount, minBettingAmount, maxBettingAmount - 1);

    public SubWager GetWager() => new(currentPrediction, totalMultiplier) { isBetOn = IsOn };
}
