/*
 * Links the two ring pools to the bus: the flag of a tap, true for a good one, picks the green or
 * red pool and starts a ring. A finished ring goes back by its own colour, so the pools never mix.
 */
namespace Vesk.Game.GYM.JumpRope;

public sealed class FeedbackPoolPresenter(FeedbackPoolView view) : IStartable
{
    public void Start()
    {
        view.Own(VeskBus.Subscribe<bool>(GYMEvents.TAKE_FEEDBACK_PIECE, TakePiece));
        view.Own(VeskBus.Subscribe<CircleFeedback>(GYMEvents.RESEND_FEEDBACK_PIECE, ReturnPiece));
    }

    private void TakePiece(bool isTrueJump) => view.PoolOf(isTrueJump).Take().Initialize();

    private void ReturnPiece(CircleFeedback piece) => view.PoolOf(piece.IsGreenPiece).Return(piece);
}
