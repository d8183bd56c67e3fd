namespace Vesk.Game.Figures;

/// <summary>The places where a figure touches or is touched. Each left part is followed by its right one.</summary>
public enum BodyPart
{
    Head,
    Chest,
    Hips,
    LeftShoulder,
    RightShoulder,
    LeftElbow,
    RightElbow,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftThigh,
    RightThigh,
    LeftKnee,
    RightKnee,
    LeftShin,
    RightShin,
    LeftAnkle,
    RightAnkle,
    LeftBoot,
    RightBoot,
}
