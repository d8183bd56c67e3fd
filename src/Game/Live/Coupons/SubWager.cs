namespace Vesk.Game.Component.CouponPopup;

/// <summary>One prediction of a coupon.</summary>
public sealed class SubWager
{
    public const int None = -1;

    public SubWager()
    {
    }

    public SubWager(int prediction, float predictionMultiplier) =>
        (this.prediction, this.predictionMultiplier) = (prediction, predictionMultiplier);

    /// <summary>The count predicted, or for the winner 0 (first team) or 1 (second team).</summary>
    public int prediction { get; set; }

    public float predictionMultiplier { get; set; }
    public int realizedResult { get; set; } = None;
    public bool isBetOn { get; set; }

    /// <summary>The prediction is a lower bound.</summary>
    public bool isMinGoal { get; set; }

    public bool IsPredictionCorrect() =>
        prediction == None || (isMinGoal ? realizedResult >= prediction : realizedResult == prediction);
}
