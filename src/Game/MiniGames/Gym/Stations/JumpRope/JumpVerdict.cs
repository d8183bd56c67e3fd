namespace Vesk.Game.GYM.JumpRope;

/// <summary>What the one tap of a turn of the rope came to.</summary>
public enum JumpVerdict
{
    None,
    Good,
    Mistimed,
}
