namespace Vesk.Game.Figures;

/// <summary>Where every bone of one figure is. The ground is at height 0, and nothing is placed below it.</summary>
public sealed class Skeleton
{
    private const float TrunkClearance = 0.135f;
    private const float LimbClearance = 0.06f;
    private const float ToeClearance = 0.04f;

    // How far out from the ankle a toe in the grass reaches when it is no longer, or is wholly, upright.
    private const float SteadyToe = 0.1f;
    private const float UprightToe = 0.05f;

    /// <summary>How far below the grass a toe may dip for a moment as the ankle bends it up.</summary>
    private const float DeepestDip = 0.04f;

    /// <summary>
    /// How deep in the grass a toe is when it is wholly lifted out of it. Above that it is lifted only in part, so
    /// that a foot which turns over near the grass does not jump from the way it points to wherever it is lifted.
    /// </summary>
    private const float SinkBlend = 0.08f;

    /// <summary>
    /// How far a toe lifted out of its dip leans outwards, so that one passing straight down on its way from pointing
    /// forwards to pointing back sweeps round the outside of the foot rather than flipping from one side to the other.
    /// </summary>
    private const float OutwardsBias = 0.04f;

    // A limb's joint keeps to the side that it has at rest, carried along as the limb swings.
    private static readonly Vector3 ArmAtRest = Vector3.Normalize(new Vector3(0.5f, -0.5f, 0.7f));
    private static readonly Vector3 ElbowAtRest = new(0.35f, -0.65f, -0.7f);

    private readonly Vector3[] positions = new Vector3[Anatomy.BoneCount];
    private readonly Quaternion[] rotations = new Quaternion[Anatomy.BoneCount];
    private FigurePose pose;
    private Quaternion heading;

    public Skeleton() => Solve(Gait.InPlace(0, 0));

    public Vector3 Hips => positions[(int)Bone.Pelvis];

    /// <summary>How far the mouth is open (x) and the eyes are shut (y).</summary>
    public Vector3 Face => pose.Get(PoseChannel.Face);

    public Vector3 Position(Bone bone) => positions[(int)bone];

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    /// <summary>Where a point is that a bone carries.</summary>
    public Vector3 Point(Bone bone, Vector3 offset) => Position(bone) + offset.Turned(Rotation(bone));

    /// <summary>Takes a pose, standing over a point of the ground and facing a compass angle.</summary>
    public void Solve(in FigurePose newPose, Vector3 ground = default, float bearing = 0)
    {
        pose = newPose;
        heading = MotionMath.Yaw(bearing);
        PlaceTrunk(ground);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var outwards = new Vector3(side, 1, 1);
            var arm = side < 0 ? Bone.LeftUpperArm : Bone.RightUpperArm;
            var hand = pose.Get(side < 0 ? PoseChannel.LeftHand : PoseChannel.RightHand);
            positions[(int)arm] = Point(Bone.Chest, Anatomy.Shoulder * outwards);
            PlaceLimb(arm, Point(Bone.Chest, (Anatomy.Shoulder + hand) * outwards));

            var leg = side < 0 ? Bone.LeftThigh : Bone.RightThigh;
            var foot = pose.Get(side < 0 ? PoseChannel.LeftFoot : PoseChannel.RightFoot) * outwards;
            var carried = Point(Bone.Pelvis, foot - Anatomy.Rest(Bone.Pelvis));
            positions[(int)leg] = Point(Bone.Pelvis, Vector3.UnitX * Anatomy.HipSpread * side);
            PlaceLimb(leg, Vector3.Lerp(ground + foot.Turned(heading), carried, pose.Get(PoseChannel.Loose).X));
        }
    }

    /// <summary>Moves the hand or the foot of a bone's limb, as far as the limb reaches.</summary>
    public void Nudge(Bone bone, Vector3 offset)
    {
        var limb = Anatomy.LimbOf(bone);
        if (limb != Bone.Pelvis)
        {
            PlaceLimb(limb, Position(limb + 2) + offset);
        }
    }

    /// <summary>Turns the head towards a point, as far as a neck allows.</summary>
    public void LookAt(Vector3 point, float weight)
    {
        const float widest = 60;
        const float steepest = 28;
        var seen = (point - Position(Bone.Head)).Turned(Quaternion.Conjugate(Rotation(Bone.Head)));
        var down = float.RadiansToDegrees(MathF.Atan2(-seen.Y, seen.Level.Length() + 1));

        // Letting go of what is behind keeps the head from snapping from one shoulder to the other.
        weight *= MotionMath.Ramp(170, 100, MathF.Abs(seen.Bearing));
        rotations[(int)Bone.Head] *= MotionMath.Yaw(Math.Clamp(seen.Bearing, -widest, widest) * weight)
            * MotionMath.Pitch(Math.Clamp(down, -steepest, steepest) * weight);
    }

    /// <summary>Reflects the figure in the plane x = 0: its left limbs do what its right ones did.</summary>
    public void Mirror()
    {
        for (var bone = 0; bone < Anatomy.BoneCount; bone++)
        {
            positions[bone].X *= -1;
            rotations[bone] = rotations[bone] with { Y = -rotations[bone].Y, Z = -rotations[bone].Z };
            if (Anatomy.IsRight((Bone)bone))
            {
                var left = (int)Anatomy.Opposite((Bone)bone);
                (positions[bone], positions[left]) = (positions[left], positions[bone]);
                (rotations[bone], rotations[left]) = (rotations[left], rotations[bone]);
            }
        }
    }

    /// <summary>Turns the figure about the origin, then moves it.</summary>
    public void Carry(Quaternion turn, Vector3 offset)
    {
        for (var bone = 0; bone < Anatomy.BoneCount; bone++)
        {
            positions[bone] = positions[bone].Turned(turn) + offset;
            rotations[bone] = turn * rotations[bone];
        }
    }

    /// <summary>The turn comes first, so that it rolls a lying figure over instead of swinging it round.</summary>
    private static Quaternion Lean(Vector3 degrees) =>
        MotionMath.Pitch(degrees.X)
        * Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, float.DegreesToRadians(degrees.Z))
        * MotionMath.Yaw(degrees.Y);

    private static Quaternion Hinged(Vector3 hinge, Vector3 down)
    {
        var up = -Vector3.Normalize(down);
        var front = Vector3.Cross(hinge, up);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new(hinge, 0), new(up, 0), new(front, 0), Vector4.UnitW));
    }

    private void PlaceTrunk(Vector3 ground)
    {
        var pelvis = heading * Lean(pose.Get(PoseChannel.Tilt));
        var chest = pelvis * Lean(pose.Get(PoseChannel.Chest));
        var hips = ground + pose.Get(PoseChannel.Hips).Turned(heading);
        var waist = hips + Anatomy.Waist.Turned(pelvis);
        var head = waist + Anatomy.Head.Turned(chest);
        var shoulders = waist + (Anatomy.Shoulder with { X = 0 }).Turned(chest);
        var shoulderDrop = MathF.Abs(Vector3.UnitX.Turned(chest).Y) * Anatomy.Shoulder.X / 2;
        var lowest = MathF.Min(MathF.Min(hips.Y, head.Y), shoulders.Y - shoulderDrop);
        var lift = Vector3.UnitY * MathF.Max(TrunkClearance - lowest, 0);
        Place(Bone.Pelvis, hips + lift, pelvis);
        Place(Bone.Chest, waist + lift, chest);
        Place(Bone.Head, head + lift, chest * Lean(pose.Get(PoseChannel.Head)));
    }

    private void PlaceLimb(Bone upper, Vector3 target)
    {
        var isLeg = upper >= Bone.LeftThigh;
        var root = Position(upper);
        target.Y = MathF.Max(target.Y, isLeg ? Anatomy.AnkleHeight : LimbClearance);
        var (joint, end, bend) = TwoBoneIk.Solve(
            root,
            target,
            Pole(upper, target - root),
            Anatomy.Length(upper),
            Anatomy.Length(upper + 1),
            LimbClearance,
            straightens: !isLeg);
        var hinge = Vector3.Normalize(Vector3.Cross(root - end, isLeg ? bend : -bend));
        var lower = Hinged(hinge, end - joint);
        Place(upper, root, Hinged(hinge, joint - root));
        Place(upper + 1, joint, lower);
        Place(upper + 2, end, isLeg ? FootRotation(upper + 2, end, lower) : lower);
    }

    private Vector3 Pole(Bone upper, Vector3 reach)
    {
        var isLeg = upper >= Bone.LeftThigh;
        var side = Anatomy.IsRight(upper) ? 1 : -1;
        var outwards = new Vector3(side, 1, 1);
        var trunk = Rotation(isLeg ? Bone.Pelvis : Bone.Chest);
        var atRest = isLeg ? new Vector3(0, -1, 0.3f) : ArmAtRest * outwards;
        var pole = (isLeg ? new Vector3(0.08f, 0.3f, 1) : ElbowAtRest) * outwards;
        var twist = OfSide(isLeg ? PoseChannel.Knees : PoseChannel.Elbows, upper) * (isLeg ? -side : side);
        return pole.Turned(trunk)
            .Turned(Rotations.FromTo(atRest.Turned(trunk), reach))
            .Turned(Quaternion.CreateFromAxisAngle(reach.Direction(Vector3.UnitY), float.DegreesToRadians(twist)));
    }

    /// <summary>
    /// Flat while it bears weight, in line with the shin otherwise, and never with its toe in the grass.
    /// </summary>
    private Quaternion FootRotation(Bone foot, Vector3 ankle, Quaternion shin)
    {
        var isFree = MathF.Max(
            MathF.Max(MotionMath.Ramp(Anatomy.AnkleHeight, 0.2f, ankle.Y), pose.Get(PoseChannel.Loose).X),
            MotionMath.Ramp(0.6f, 0.3f, Vector3.UnitY.Turned(shin).Y));
        var free = shin * MotionMath.Pitch(OfSide(PoseChannel.Toes, foot));
        var rotation = Quaternion.Slerp(heading, free, isFree);
        var toe = Anatomy.Toe.Turned(rotation);
        var lowest = ToeClearance - ankle.Y;
        if (toe.Y >= lowest)
        {
            return rotation;
        }

        var sunk = MotionMath.Ramp(0, SinkBlend, lowest - toe.Y);
        return Quaternion.Slerp(rotation, OutOfTheGrass(rotation, toe, lowest, Anatomy.IsRight(foot) ? 1 : -1), sunk);
    }

    private static Quaternion OutOfTheGrass(Quaternion rotation, Vector3 toe, float lowest, float side)
    {
        // A toe that points well away from the ankle is lifted straight up to the grass. One that points nearly
        // down has no way of its own to go, so the ankle bends it up instead, towards the instep.
        var level = MathF.Sqrt(MathF.Max(toe.LengthSquared() - lowest * lowest, 0));
        var upright = MotionMath.Ramp(SteadyToe, UprightToe, toe.Level.Length());
        var lifted = upright >= 1 ? rotation
            : Rotations.FromTo(toe, toe.Level.Direction() * level + Vector3.UnitY * lowest) * rotation;
        if (upright <= 0 || Flexed(rotation, lowest) is not { } flexed)
        {
            return lifted;
        }

        // Where the two ways part far, the toe may dip between them: then it is lifted once more, as far as the
        // deepest it may go and no further, so that it does not spring up to the grass from one frame to the next.
        var between = Quaternion.Slerp(lifted, flexed, upright);
        var dip = Anatomy.Toe.Turned(between);
        var deepest = lowest - DeepestDip;
        level = MathF.Sqrt(MathF.Max(dip.LengthSquared() - deepest * deepest, 0));
        var outwards = (Vector3.UnitX.Turned(between) * side * OutwardsBias).Level;
        return dip.Y >= deepest ? between
            : Rotations.FromTo(dip, (dip.Level + outwards).Direction() * level + Vector3.UnitY * deepest) * between;
    }

    /// <summary>The foot turned at the ankle, toes towards the shin, until the tip of the toe is at a height.</summary>
    private static Quaternion? Flexed(Quaternion rotation, float height)
    {
        var hinge = Vector3.UnitX.Turned(rotation);
        var toe = Anatomy.Toe.Turned(rotation);
        var (down, up) = (toe.Y, -Vector3.Cross(hinge, toe).Y);
        var reach = MathF.Sqrt(down * down + up * up);
        if (reach <= MathF.Abs(height))
        {
            return null;
        }

        var (middle, spread) = (MathF.Atan2(up, down), MathF.Acos(height / reach));
        var angle = MathF.Min(Around(middle - spread), Around(middle + spread));
        return Quaternion.CreateFromAxisAngle(hinge, -angle) * rotation;

        static float Around(float angle) => angle - MathF.Tau * MathF.Floor(angle / MathF.Tau);
    }

    private float OfSide(PoseChannel channel, Bone bone) => pose.Get(channel)[Anatomy.IsRight(bone) ? 1 : 0];

    private void Place(Bone bone, Vector3 position, Quaternion rotation) =>
        (positions[(int)bone], rotations[(int)bone]) = (position, rotation);
}
