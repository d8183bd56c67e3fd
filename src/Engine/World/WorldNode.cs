namespace Vesk.Engine;

/// <summary>
/// A node with a place in the world, which is left-handed: x right, y up, z forward. Angles are in degrees.
/// </summary>
public class WorldNode : Node
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is WorldNode parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is WorldNode parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is WorldNode parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is WorldNode parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => Parent is WorldNode parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector3 ToWorld(Vector3 local)
    {
        // Most nodes are neither turned nor scaled, and for them the turn would give back the very point it was given.
        var isMoveAlone = LocalRotation == Quaternion.Identity && LocalScale == Vector3.One;
        var inParent = (isMoveAlone ? local : Vector3.Transform(local * LocalScale, LocalRotation)) + LocalPosition;
        return Parent is WorldNode parent ? parent.ToWorld(inParent) : inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = Parent is WorldNode parent ? parent.ToLocal(world) : world;
        var turned = Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation));

        // A node scaled to nothing has no inside; keep what hangs under it at its origin.
        return LocalScale.X * LocalScale.Y * LocalScale.Z == 0 ? Vector3.Zero : turned / LocalScale;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Hangs the node under another parent without moving or turning it.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }
}
