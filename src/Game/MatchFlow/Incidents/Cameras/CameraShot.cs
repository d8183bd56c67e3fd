namespace Vesk.Game.Incidents;

/// <summary>Where a camera stands, and a point in the middle of its picture.</summary>
public readonly record struct CameraShot(Vector3 Position, Vector3 Target)
{
    public Quaternion Rotation => Rotations.Look(Target - Position);

    /// <summary>Its view of the portrait canvas.</summary>
    public Lens Lens => new(Position, Rotation, Replay.FieldOfView, CameraAngle.Aspect);
}
