namespace Vesk.Game.Figures;

/// <summary>A solid with round ends that stands for a bone of a figure.</summary>
public readonly record struct Rod(Bone Bone, Vector3 From, Vector3 To, float Radius)
{
    public bool IsArm => Bone is >= Bone.LeftUpperArm and <= Bone.RightHand;

    public float GapTo(Rod other) => GapTo(other.From, other.To) - other.Radius;

    /// <summary>The space between its surface and a line; negative where the line passes through it.</summary>
    public float GapTo(Vector3 from, Vector3 to) => MotionMath.SegmentDistance(From, To, from, to) - Radius;
}
