namespace Vesk.Game.GYM.JumpRope;

/// <summary>The rings that spread from its middle, one for each tap at the rope.</summary>
public sealed class FeedbackPoolView : RegisterModule<FeedbackPoolPresenter>
{
    private const int PoolSize = 6;

    private readonly WidgetPool<CircleFeedback> green;
    private readonly WidgetPool<CircleFeedback> red;

    public FeedbackPoolView()
    {
        green = new(this, PoolSize, () => new CircleFeedback(isGreenPiece: true));
        red = new(this, PoolSize, () => new CircleFeedback(isGreenPiece: false));
    }

    public WidgetPool<CircleFeedback> PoolOf(bool isGreen) => isGreen ? green : red;
}
