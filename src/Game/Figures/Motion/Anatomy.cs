namespace Vesk.Game.Figures;

/// <summary>The measures of the figure, in metres. It faces +z, and +x is its right.</summary>
public static class Anatomy
{
    public const int BoneCount = (int)Bone.RightFoot + 1;
    public const float AnkleHeight = 0.085f;
    public const float Shin = 0.41f;
    public const float Thigh = 0.42f;
    public const float HipHeight = AnkleHeight + Shin + Thigh;
    public const float HipSpread = 0.095f;
    public const float UpperArm = 0.28f;
    public const float Forearm = 0.25f;
    public const float HeadRadius = 0.14f;

    /// <summary>
    /// How far the nose, the brow and the hair over it stand out of the round of the skull: where two heads meet, they
    /// do so there.
    /// </summary>
    public const float FaceReach = 0.022f;
    public const float Height = 1.8f;

    /// <summary>From the pelvis to the point that the chest turns about.</summary>
    public static readonly Vector3 Waist = new(0, 0.13f, 0);

    /// <summary>From the waist to the right shoulder.</summary>
    public static readonly Vector3 Shoulder = new(0.205f, 0.345f, 0);

    /// <summary>From the waist to the middle of the head.</summary>
    public static readonly Vector3 Head = new(0, 0.6f, 0.012f);

    /// <summary>From the ankle to the middle of the boot's toe.</summary>
    public static readonly Vector3 Toe = new(0, -0.042f, 0.15f);

    /// <summary>Where a bone begins when the figure stands straight with its arms down, as its mesh does.</summary>
    public static Vector3 Rest(Bone bone)
    {
        var pelvis = new Vector3(0, HipHeight, 0);
        var side = new Vector3(IsRight(bone) ? 1 : -1, 1, 1);
        return bone switch
        {
            Bone.Pelvis => pelvis,
            Bone.Chest => pelvis + Waist,
            Bone.Head => pelvis + Waist + Head,
            Bone.LeftUpperArm or Bone.RightUpperArm => pelvis + Waist + Shoulder * side,
            Bone.LeftThigh or Bone.RightThigh => pelvis + Vector3.UnitX * HipSpread * side,
            _ => Rest(bone - 1) - Vector3.UnitY * Length(bone - 1),
        };
    }

    /// <summary>The length of the upper or lower bone of a limb.</summary>
    public static float Length(Bone bone) => bone switch
    {
        Bone.LeftUpperArm or Bone.RightUpperArm => UpperArm,
        Bone.LeftForearm or Bone.RightForearm => Forearm,
        Bone.LeftThigh or Bone.RightThigh => Thigh,
        _ => Shin,
    };

    public static bool IsRight(Bone bone) => bone is >= Bone.RightUpperArm and <= Bone.RightHand or >= Bone.RightThigh;

    /// <summary>The same bone on the other side of the body.</summary>
    public static Bone Opposite(Bone bone) => bone <= Bone.Head ? bone : IsRight(bone) ? bone - 3 : bone + 3;

    /// <summary>The first bone of the limb that a bone belongs to.</summary>
    public static Bone LimbOf(Bone bone) => bone - (int)bone % 3;
}
