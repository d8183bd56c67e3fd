namespace Vesk.Game.Figures;

/// <summary>A figure's bones. Each limb is three in a row, and each right limb follows its left one.</summary>
public enum Bone
{
    Pelvis,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
