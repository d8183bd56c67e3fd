/*
 * Adds the head to a builder that the caller owns and finishes, measuring from the middle of the
 * head. Paired features are written for positive x and mirrored by a side vector of -1 or 1.
 * Figure squeezes the eyes and the open mouth in height about Eyes and Mouth, so those points set
 * both where the shapes lie and where they close.
 */
namespace Vesk.Game.Figures;

/// <summary>
/// The head and its face. The eyes and the open mouth have bones of their own, to blink and to shout.
/// </summary>
internal static class FaceMesh
{
    /// <summary>
    /// The two extra bones follow the skeleton's own. Figure sizes its bone array by MouthBone, so
    /// that must stay the highest.
    /// </summary>
    public const int EyesBone = Anatomy.BoneCount;
    public const int MouthBone = EyesBone + 1;

    /// <summary>
    /// Radii of the head, which OnFace also uses, so features placed by it follow a change here.
    /// </summary>
    public static readonly Vector3 Skull = new(0.128f, 0.146f, 0.136f);
    public static readonly Vector3 Eyes = new(0, 0.008f, 0.114f);
    public static readonly Vector3 Mouth = new(0, -0.066f, 0.112f);

    private static readonly SKColor Pupil = new(0xFF24160F);
    private static readonly SKColor Lips = new(0xFF7A2420);
    private static readonly SKColor Lipstick = new(0xFFC23350);
    private static readonly SKColor Gold = new(0xFFFFC933);
    private static readonly SKColor Glass = new(0xFF1C3260);
    private static readonly SKColor Band = new(0xFFFF9330);
    private static readonly SKColor Flushed = new(0xFFFFE4DA);

    public static void Add(MeshBuilder mesh, bool isFemale, FigureExtras extras)
    {
        mesh.On(Bone.Head, FigureSlot.Skin).Ellipsoid(Vector3.Zero, Skull, sides: 16);
        mesh.Paint(Flushed).Sphere(new Vector3(0, -0.024f, 0.132f), isFemale ? 0.018f : 0.023f, sides: 7);
        // On puts the shape at the head; replacing the bone afterwards keeps it there but lets it
        // move separately.
        mesh.On(Bone.Head, Lips).Bone = MouthBone;
        mesh.Ellipsoid(Mouth, new Vector3(0.032f, 0.026f, 0.016f), sides: 7);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddHalf(mesh, new Vector3(side, 1, 1), isFemale);
            AddExtras(mesh, new Vector3(side, 1, 1), extras);
        }

        if (extras.HasFlag(FigureExtras.Headband))
        {
            // The tilt comes first in the product, so the band turns about the middle of the head
            // and not the figure's origin.
            mesh.On(Bone.Head, Band).Transform = Matrix4x4.CreateRotationX(-0.5f) * mesh.Transform;
            mesh.Torus(new Vector3(0, 0.03f, 0), 0.162f, 0.022f, sides: 14);
        }
    }

    /// <summary>The point of the face that lies across and up from the middle of the head.</summary>
    public static Vector3 OnFace(float across, float up, float proud = 0)
    {
        // Solves the skull's ellipsoid for depth: across 0.028 and up 0.059 give 0.211 here and a
        // depth of about 0.121. Beyond the outline the root is held at 0, which avoids NaN.
        var inside = new Vector2(across / Skull.X, up / Skull.Y).LengthSquared();
        return new Vector3(across, up, Skull.Z * MathF.Sqrt(MathF.Max(1 - inside, 0)) + proud);
    }

    private static void AddHalf(MeshBuilder mesh, Vector3 side, bool isFemale)
    {
        var eye = (Eyes with { X = 0.05f }) * side;
        mesh.On(Bone.Head, SKColors.White).Bone = EyesBone;
        mesh.Ellipsoid(eye, new Vector3(0.027f, 0.031f, 0.017f), sides: 8);
        // Set 0.011 forward with a depth radius of 0.01, the pupil stands 0.004 proud of the
        // white.
        mesh.Paint(Pupil).Ellipsoid(eye + new Vector3(0, 0, 0.011f), new Vector3(0.016f, 0.021f, 0.01f), sides: 7);
        if (isFemale)
        {
            mesh.Capsule(OnFace(0.04f, 0.036f) * side, OnFace(0.084f, 0.03f, 0.004f) * side, 0.005f, sides: 4);
        }

        mesh.On(Bone.Head, FigureSlot.Hair).Capsule(
            OnFace(0.028f, 0.059f) * side, OnFace(0.074f, 0.053f) * side, isFemale ? 0.005f : 0.009f, sides: 5);
        // Each half starts at the middle and rises outwards from -0.07 to -0.056, which makes a
        // smile.
        mesh.On(Bone.Head, isFemale ? Lipstick : Lips)
            .Capsule(OnFace(0, -0.07f) * side, OnFace(0.02f, -0.067f) * side, 0.006f, sides: 4)
            .Capsule(OnFace(0.02f, -0.067f) * side, OnFace(0.038f, -0.056f) * side, 0.006f, 0.004f, sides: 4);
        mesh.On(Bone.Head, FigureSlot.Skin).Ellipsoid(
            new Vector3(0.128f, -0.008f, 0) * side, new Vector3(0.017f, 0.033f, 0.024f), sides: 6);
    }

    private static void AddExtras(MeshBuilder mesh, Vector3 side, FigureExtras extras)
    {
        if (extras.HasFlag(FigureExtras.Earrings))
        {
            mesh.On(Bone.Head, Gold).Sphere(new Vector3(0.134f, -0.056f, 0.012f) * side, 0.017f, sides: 6);
        }

        if (extras.HasFlag(FigureExtras.Sunglasses))
        {
            var lens = new Vector3(0.052f, 0.008f, 0.134f) * side;
            var hinge = new Vector3(0.104f, 0.02f, 0.125f) * side;
            // The glass is smaller than its frame but sits further forward, so the gold shows only
            // as a rim.
            mesh.On(Bone.Head, Glass).RoundedBox(lens + Vector3.UnitZ * 0.004f, new(0.078f, 0.056f, 0.016f), 0.008f);
            mesh.Paint(Gold)
                .RoundedBox(lens, new Vector3(0.098f, 0.072f, 0.014f), 0.007f)
                .Capsule(hinge, new Vector3(0.134f, 0.02f, 0.01f) * side, 0.006f, sides: 4);
        }
    }
}
