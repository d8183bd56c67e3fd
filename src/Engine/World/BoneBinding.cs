namespace Vesk.Engine;

/// <summary>Ties a vertex to a bone, or to two bones where it lies in a joint.</summary>
/// <param name="Share">How much the vertex follows <paramref name="Other"/>, from 0 to 255.</param>
public readonly record struct BoneBinding(byte Bone, byte Other, byte Share)
{
    public static implicit operator BoneBinding(int bone) => new((byte)bone, (byte)bone, 0);

    /// <summary>Follows <paramref name="bone"/> at a share of 0 and <paramref name="other"/> at 1.</summary>
    public static BoneBinding Between(int bone, int other, float share) =>
        new((byte)bone, (byte)other, (byte)MathF.Round(Math.Clamp(share, 0, 1) * byte.MaxValue));
}
