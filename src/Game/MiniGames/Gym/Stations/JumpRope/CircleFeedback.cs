namespace Vesk.Game.GYM.JumpRope;

/// <summary>The green or red ring that answers a tap at the rope.</summary>
public sealed class CircleFeedback(bool isGreenPiece) : Circle(RopeDial.Diameter)
{
    public bool IsGreenPiece => isGreenPiece;

    public void Initialize() => Play(isGreenPiece ? Palette.Green : Palette.Red);

    protected override void OnComplete() => VeskBus.Publish(GYMEvents.RESEND_FEEDBACK_PIECE, this);
}
