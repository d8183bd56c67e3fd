namespace Vesk.Game.Figures;

/// <summary>A posed figure as simple solids, to place contacts and to measure them.</summary>
public static class BodyShape
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Rods with round ends that together fill the figure.</summary>
    private static readonly (Bone Bone, Vector3 From, Vector3 To, float Radius)[] Rods =
    [
        (Bone.Head, default, default, Anatomy.HeadRadius),
        (Bone.Chest, new(-0.06f, -0.12f, 0), new(-0.06f, 0.29f, 0), 0.125f),
        (Bone.Chest, new(0.06f, -0.12f, 0), new(0.06f, 0.29f, 0), 0.125f),
        .. from bone in new[] { Bone.LeftUpperArm, Bone.RightUpperArm }
           select (bone, Vector3.Zero, Down * Anatomy.UpperArm, 0.06f),
        .. from bone in new[] { Bone.LeftForearm, Bone.RightForearm }
           select (bone, Vector3.Zero, Down * (Anatomy.Forearm + 0.06f), 0.045f),
        .. from bone in new[] { Bone.LeftThigh, Bone.RightThigh }
           select (bone, Vector3.Zero, Down * Anatomy.Thigh, 0.07f),
        .. from bone in new[] { Bone.LeftShin, Bone.RightShin }
           select (bone, Vector3.Zero, Down * Anatomy.Shin, 0.055f),
        .. from bone in new[] { Bone.LeftFoot, Bone.RightFoot } select (bone, Down * 0.02f, Anatomy.Toe, 0.045f),
    ];

    extension(BodyPart part)
    {
        public BodyPart Opposite => part <= BodyPart.Hips ? part : part + (part.IsRight ? -1 : 1);

        public bool IsArm => part is >= BodyPart.LeftElbow and <= BodyPart.RightHand;

        public Bone Bone => part.IsRight ? Anatomy.Opposite(Shape(part).Bone) : Shape(part).Bone;

        public float Radius => Shape(part).Radius;

        private bool IsRight => part > BodyPart.Hips && (int)part % 2 == 0;
    }

    public static Vector3 Point(this Skeleton body, BodyPart part) => body.Point(part.Bone, Shape(part).Offset);

    public static IEnumerable<Rod> Solids(this Skeleton body) =>
        Rods.Select(rod => new Rod(rod.Bone, body.Point(rod.Bone, rod.From), body.Point(rod.Bone, rod.To), rod.Radius));

    /// <summary>
    /// The face: the round of the skull brought forward as far as the nose and the brow stand out of it, so that it
    /// stands out of the skull in front and lies within it at the sides and behind.
    /// </summary>
    public static Rod FaceSolid(this Skeleton body)
    {
        var middle = body.Point(Bone.Head, new Vector3(0, 0, Anatomy.FaceReach));
        return new Rod(Bone.Head, middle, middle, Anatomy.HeadRadius);
    }

    /// <summary>
    /// How much further out than the skull the face stands, seen from a direction out of the head: all of it from in
    /// front, where the nose and the brow stand widest, and none from the side or behind.
    /// </summary>
    public static float FaceReach(this Skeleton body, Vector3 direction)
    {
        var facing = Vector3.UnitZ.Turned(body.Rotation(Bone.Head));
        return Anatomy.FaceReach * Math.Clamp(2 * Vector3.Dot(direction.Direction(), facing), 0, 1);
    }

    /// <summary>The space between two figures where they are nearest; negative where they press together.</summary>
    public static float GapTo(this Skeleton body, Skeleton other)
    {
        var others = other.Solids().ToArray();
        return body.Solids().Min(rod => others.Min(rod.GapTo));
    }

    /// <summary>How far a figure reaches in a direction with the parts that can score: all but the arms.</summary>
    public static float Foremost(this Skeleton body, Vector3 direction) =>
        body.Solids()
            .Where(rod => !rod.IsArm)
            .Max(rod => MathF.Max(Vector3.Dot(rod.From, direction), Vector3.Dot(rod.To, direction)) + rod.Radius);

    private static (Bone Bone, Vector3 Offset, float Radius) Shape(BodyPart part) =>
        (part.IsRight ? part - 1 : part) switch
        {
            BodyPart.Head => (Bone.Head, Vector3.Zero, Anatomy.HeadRadius),
            BodyPart.Chest => (Bone.Chest, new Vector3(0, 0.24f, 0), 0.13f),
            BodyPart.Hips => (Bone.Pelvis, Vector3.Zero, 0.14f),
            BodyPart.LeftShoulder => (Bone.LeftUpperArm, Vector3.Zero, 0.065f),
            BodyPart.LeftElbow => (Bone.LeftForearm, Vector3.Zero, 0.05f),
            BodyPart.LeftForearm => (Bone.LeftForearm, Down * 0.14f, 0.045f),
            BodyPart.LeftHand => (Bone.LeftHand, Down * 0.045f, 0.045f),
            BodyPart.LeftThigh => (Bone.LeftThigh, Down * 0.26f, 0.08f),
            BodyPart.LeftKnee => (Bone.LeftShin, Vector3.Zero, 0.064f),
            BodyPart.LeftShin => (Bone.LeftShin, Down * 0.16f, 0.06f),
            BodyPart.LeftAnkle => (Bone.LeftShin, Down * 0.35f, 0.05f),
            _ => (Bone.LeftFoot, Anatomy.Toe * 0.7f, 0.05f),
        };
}
