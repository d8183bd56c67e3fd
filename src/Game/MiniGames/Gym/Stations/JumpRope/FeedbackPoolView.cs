namespace Vesk.Game.GYM.JumpRope;

/// <summary>Shows a ring about its own middle for each tap at the rope.</summary>
public sealed class FeedbackPoolView : Widget
{
    private const int PoolSize = 6;

    public FeedbackPoolView()
    {
        var green = new WidgetPool<CircleFeedback>(this, PoolSize, () => new CircleFeedback(true));
        var red = new WidgetPool<CircleFeedback>(this, PoolSize, () => new CircleFeedback(false));
        this.Listen<bool>(GYMEvents.TAKE_FEEDBACK_PIECE, isGreen => (isGreen ? green : red).Take().Initialize());
        this.Listen<CircleFeedback>(
            GYMEvents.RESEND_FEEDBACK_PIECE, piece => (piece.IsGreenPiece ? green : red).Return(piece));
    }
}
