/*
 * Models the body piece by piece into one MeshBuilder, which the constructor fills with trunk,
 * arms and legs. Build then adds the face and, if worn, the whistle, while BuildShadow adds only a
 * plain sphere for a head. Pieces are measured from the joint of the bone named in On, and Figure
 * later moves them with their bones. Kit and skin are palette slots, so a figure can change those
 * colours without a new mesh.
 */
namespace Vesk.Game.Figures;

/// <summary>The figure's trunk and limbs in their kit, standing as <see cref="Anatomy.Rest"/> says.</summary>
internal sealed class BodyMesh
{
    /// <summary>
    /// These colours are fixed in the mesh, so they stay the same whichever kit is worn.
    /// </summary>
    private static readonly SKColor Sole = new(0xFF151B2E);
    private static readonly SKColor Steel = new(0xFFC6D4EC);
    private static readonly SKColor Cord = new(0xFFF0443C);

    private readonly MeshBuilder mesh = new();
    private readonly bool isFemale;
    private readonly FigureExtras extras;
    private readonly int sides;

    private BodyMesh(bool isFemale, FigureExtras extras, int sides)
    {
        (this.isFemale, this.extras, this.sides) = (isFemale, extras, sides);
        AddTrunk();
        AddArm(Bone.LeftUpperArm);
        AddArm(Bone.RightUpperArm);
        AddLeg(Bone.LeftThigh);
        AddLeg(Bone.RightThigh);
    }

    /// <summary>
    /// Narrows the radii of limbs and neck, and scales a bare hand as a whole: a sleeve of 0.072
    /// becomes about 0.063.
    /// </summary>
    private float Slim => isFemale ? 0.88f : 1;

    public static Mesh Build(bool isFemale, FigureExtras extras)
    {
        var mesh = new BodyMesh(isFemale, extras, sides: 10).mesh;
        FaceMesh.Add(mesh, isFemale, extras);
        if (extras.HasFlag(FigureExtras.Whistle))
        {
            AddWhistle(mesh);
        }

        return mesh.Build();
    }

    /// <summary>Only as fine as an outline on the grass needs.</summary>
    public static Mesh BuildShadow() =>
        new BodyMesh(isFemale: false, FigureExtras.None, sides: 5).mesh
            .On(Bone.Head, FigureSlot.Skin).Sphere(Vector3.Zero, Anatomy.HeadRadius, sides: 8).Build();

    private static Vector3 Down(float length) => new(0, -length, 0);

    private static void AddWhistle(MeshBuilder mesh)
    {
        var whistle = new Vector3(0, 0.24f, 0.15f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The cord bends here on its way from whistle to neck; the sign of x mirrors it.
            var collarbone = new Vector3(0.05f * side, 0.37f, 0.118f);
            mesh.On(Bone.Chest, Cord)
                .Capsule(whistle, collarbone, 0.006f, sides: 4)
                .Capsule(collarbone, new Vector3(0.07f * side, 0.44f, 0.03f), 0.006f, sides: 4);
        }

        mesh.On(Bone.Chest, Steel).Capsule(whistle, whistle + Down(0.04f), 0.012f, 0.021f, sides: 8);
    }

    /// <summary>A cross-section of the shirt, which bends between pelvis and chest.</summary>
    private static Ring ShirtRing(float height, float radius, float depth) => new(height, radius)
    {
        Depth = depth,
        Bone = BoneBinding.Between((int)Bone.Pelvis, (int)Bone.Chest, MotionMath.Ramp(0.03f, 0.3f, height)),
    };

    private void AddTrunk()
    {
        var waist = isFemale ? 0.138f : 0.166f;
        var chest = isFemale ? 0.172f : 0.194f;
        var bust = isFemale ? 0.8f : 0.68f;
        // Rings climb from hem to neck, and the narrower first one turns the hem inwards.
        // Multiplying before dividing matters in whole numbers: 10 sides give 16 here, and the
        // shadow's 5 give 8.
        mesh.On(Bone.Pelvis, FigureSlot.Shirt, KitPrint.ShirtArea).Lathe(
            Vector3.Zero,
            [
                ShirtRing(0.025f, 0.15f, 0.7f), ShirtRing(0.03f, 0.184f, 0.72f), ShirtRing(0.1f, waist + 0.008f, 0.74f),
                ShirtRing(0.2f, waist, 0.74f), ShirtRing(0.34f, chest - 0.006f, bust), ShirtRing(0.44f, chest, 0.66f),
                ShirtRing(0.51f, chest + 0.004f, 0.54f), ShirtRing(0.548f, 0.14f, 0.62f), ShirtRing(0.565f, 0.06f, 1),
            ],
            sides * 8 / 5);
        mesh.On(Bone.Pelvis, FigureSlot.Shorts).Ellipsoid(Down(0.005f), new Vector3(0.178f, 0.125f, 0.125f), sides);
        mesh.On(Bone.Chest, FigureSlot.Trim).Lathe(
            new Vector3(0, 0.415f, 0.004f), [new(0, 0.094f), new(0.034f, 0.074f), new(0.034f, 0.04f)], sides);
        mesh.On(Bone.Chest, FigureSlot.Skin).Lathe(
            new Vector3(0, 0.42f, 0.004f), [new(0, 0.06f * Slim), new(0.12f, 0.054f * Slim)], sides);
    }

    private void AddArm(Bone upper)
    {
        // Gloves also mean long sleeves, so the arm below the cuff takes the shirt's colour
        // instead of the skin's.
        var isKeeper = extras.HasFlag(FigureExtras.Gloves);
        var bare = isKeeper ? FigureSlot.Shirt : FigureSlot.Skin;
        var (sleeve, elbow) = (0.072f * Slim, 0.048f * Slim);
        var cuff = (int)FigureSlot.Trim;
        // The first ring closes the cuff against the arm. Two rings share height -0.135 and radius
        // but not slot, so the trim ends in a sharp line instead of blending into the shirt.
        mesh.On(upper, FigureSlot.Shirt).Lathe(
            Vector3.Zero,
            [
                new(-0.16f, elbow) { Slot = cuff }, new(-0.16f, sleeve - 0.005f) { Slot = cuff },
                new(-0.135f, sleeve - 0.004f) { Slot = cuff }, new(-0.135f, sleeve - 0.004f),
                new(-0.015f, sleeve), new(0.022f, sleeve * 0.82f), new(0.046f, sleeve * 0.42f), new(0.052f, 0),
            ],
            sides);
        // Starts 0.12 below the shoulder, inside a sleeve that ends at 0.16, so no gap shows at
        // the cuff.
        mesh.On(upper, bare).Capsule(Down(Anatomy.UpperArm), Down(0.12f), elbow, 0.055f * Slim, sides);
        // Adding 1 and 2 to the upper arm gives forearm and hand, which relies on the order of
        // Bone.
        mesh.On(upper + 1, bare).Lathe(
            Vector3.Zero, [new(-Anatomy.Forearm, 0.033f), new(-0.07f, elbow + 0.002f), new(0, elbow)], sides);

        // A glove is 1.3 times the size for either sex; only a bare hand is slimmed.
        var size = isKeeper ? 1.3f : Slim;
        var thumb = new Vector3(Anatomy.IsRight(upper) ? -0.012f : 0.012f, -0.055f, 0.052f) * size;
        mesh.On(upper + 2, isKeeper ? FigureSlot.Own : FigureSlot.Skin)
            .Ellipsoid(Down(0.045f * size), new Vector3(0.031f, 0.074f, 0.052f) * size, Math.Min(sides, 8))
            .Capsule(Down(0.02f), thumb, 0.02f * size, sides: 5);
    }

    private void AddLeg(Bone thigh)
    {
        var (knee, hem) = (0.064f * Slim, 0.097f * Slim);
        // The top two rings are not slimmed, because they meet the shorts around the pelvis, whose
        // size is the same for both sexes.
        mesh.On(thigh, FigureSlot.Shorts, KitPrint.ShortsArea).Lathe(
            Vector3.Zero,
            [new(-0.25f, knee), new(-0.25f, hem), new(-0.23f, hem + 0.002f), new(-0.03f, 0.095f), new(0.06f, 0.05f)],
            sides);
        // Reaches 0.05 up inside the shorts' leg, which ends 0.25 below the hip.
        mesh.On(thigh, FigureSlot.Skin).Capsule(Down(Anatomy.Thigh), Down(0.2f), knee, 0.082f * Slim, sides);
        mesh.On(thigh + 1, FigureSlot.Skin).Lathe(Vector3.Zero, [new(-0.08f, knee - 0.003f), new(0, knee)], sides);
        // The last ring tucks the sock's top under the skin: with a knee of 0.064 the sock goes
        // from 0.068 in to 0.058, while the skin there is about 0.062.
        mesh.On(thigh + 1, FigureSlot.Socks, KitPrint.SocksArea).Lathe(
            Vector3.Zero,
            [
                new(-Anatomy.Shin - 0.02f, 0.045f), new(-0.33f, 0.046f), new(-0.17f, 0.07f * Slim),
                new(-0.07f, knee + 0.004f), new(-0.065f, knee - 0.006f),
            ],
            sides);
        AddBoot(thigh + 2);
    }

    private void AddBoot(Bone foot)
    {
        mesh.On(foot, FigureSlot.Boots).Capsule(new Vector3(0, -0.018f, -0.008f), Anatomy.Toe, 0.058f, 0.041f, sides);
        mesh.On(foot, Sole).Ellipsoid(
            new Vector3(0, -0.067f, 0.06f), new Vector3(0.054f, 0.018f, 0.138f), Math.Min(sides, 8));
    }
}
