namespace Vesk.Engine;

/// <summary>The geometry of a view. Points of the view run from (0, 0) at bottom left to (1, 1) at top right.</summary>
public readonly record struct Lens(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public const float Near = 0.25f;
    public const float Far = 600;

    /// <summary>From the world to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = new Matrix4x4
            {
                M11 = 1 / Spread.X,
                M22 = 1 / Spread.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return Matrix4x4.CreateTranslation(-Position) * turn * projection;
        }
    }

    /// <summary>Half the width and height of the view one metre ahead.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point is seen. Z is its distance ahead, and is negative behind the camera.</summary>
    public Vector3 Project(Vector3 world)
    {
        var local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        var centred = new Vector2(local.X, local.Y) / (Spread * local.Z);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    /// <summary>The point that is seen at a place of the view, a given distance ahead.</summary>
    public Vector3 Unproject(Vector2 point, float depth) =>
        Position + Vector3.Transform(new Vector3((point * 2 - Vector2.One) * Spread, 1) * depth, Rotation);

    public Ray RayThrough(Vector2 point) => new(Position, Vector3.Normalize(Unproject(point, 1) - Position));
}
