namespace Vesk.Game.Figures;

/// <summary>
/// The values that make a pose. Lengths are metres; angles are degrees of (lean forward, turn right, lean right).
/// For hands and feet x points away from the body, so the same numbers serve either side.
/// </summary>
public enum PoseChannel
{
    /// <summary>Where the pelvis is, from the point on the ground under the figure.</summary>
    Hips,

    /// <summary>The angles of the pelvis, which carries the whole body.</summary>
    Tilt,
    Chest,
    Head,

    /// <summary>Where the ankle is, from the point on the ground under the figure.</summary>
    LeftFoot,
    RightFoot,

    /// <summary>Where the wrist is, from the shoulder and turning with the chest.</summary>
    LeftHand,
    RightHand,

    /// <summary>How far the left and the right foot are pointed while off the ground.</summary>
    Toes,

    /// <summary>How far the left and the right knee are turned out.</summary>
    Knees,

    /// <summary>How far the left and the right elbow are raised.</summary>
    Elbows,

    /// <summary>At 1 the feet leave the ground's frame and turn with the pelvis, as in a fall.</summary>
    Loose,

    /// <summary>How far the mouth is open and the eyes are shut, each from 0 to 1.</summary>
    Face,
}
