namespace Vesk.Game.Figures;

/// <summary>
/// The one jointed figure that plays every footballer, referee and fan. It stands on its origin and faces +z.
/// Let it <see cref="Play"/> a move by name, or pose its <see cref="Skeleton"/> and <see cref="Show()"/> that.
/// </summary>
public sealed class Figure : WorldNode, ITickable
{
    private const string Idle = "idle";
    private const float EndlessLength = 3600;
    private const float BlinkEvery = 3.7f;
    private const float BlinkLength = 0.12f;

    private static readonly SKColor Drained = new(0xFFB4BAC6);

    private readonly Matrix4x4[] bones = new Matrix4x4[FaceMesh.MouthBone + 1];
    private readonly SKColor[] palette = new SKColor[(int)FigureSlot.Boots + 1];
    private readonly Model body;
    private (FigureLook? Look, bool HasHair) worn;
    private readonly Animator<FigurePose> animator;
    private bool isBlinking;

    public Figure(FigureLook? look = null)
    {
        body = Add(new Model { Bones = bones, Palette = palette });
        Add(Hips);
        body.CastsShadow = true;
        body.ShadowMesh = FigureMeshes.Shadow;
        animator = new Animator<FigurePose>((from, to, share) => FigurePose.Lerp(from, to, share), pose => Show(pose));
        Dress(look ?? new FigureLook(FigureKit.Default));
        Show();
    }

    public Skeleton Skeleton { get; } = new();

    /// <summary>Follows the pelvis, for cameras and labels.</summary>
    public WorldNode Hips { get; } = new();

    public FigureLook Look { get; private set; }

    /// <summary>The move that is playing, its speed and its progress. Add clips of your own to it.</summary>
    public Animator<FigurePose> Animator => animator;

    /// <summary>Bald and grey-skinned, so that only the kit and the body's line are left to judge.</summary>
    public bool IsGreyed
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public DrawLayer Layer
    {
        get => body.Layer;
        set => body.Layer = value;
    }

    public void SetOutline(float width, SKColor color) => (body.OutlineWidth, body.OutlineColor) = (width, color);

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Look))]
    public void Dress(FigureLook look)
    {
        Look = look;
        body.Material = new Material { Texture = KitPrint.Of(look.Kit, look.Number), TextureIsPrint = true };
        Paint();
    }

    /// <summary>
    /// Fades to a move of content/Figures/Moves, unless it is that loop already. A move that neither loops nor holds
    /// gives way to "idle" when it ends.
    /// </summary>
    /// <param name="head">Seconds of the move to skip, to keep a crowd out of step.</param>
    public Figure Play(string name, float fade = 0.2f, float head = 0)
    {
        var clip = ClipOf(FigureMoves.Get(name));
        if (animator.State != name || !clip.Loops)
        {
            animator.Add(Idle, ClipOf(FigureMoves.Get(Idle))).Add(name, clip).Play(name, fade, head / clip.Length);
        }

        return this;
    }

    public void Tick()
    {
        isBlinking = Time.Now % BlinkEvery < BlinkLength;
        animator.Advance(Time.Delta);
    }

    public void Show(in FigurePose pose)
    {
        Skeleton.Solve(pose);
        Show();
    }

    /// <summary>Moves the body to where its skeleton now is.</summary>
    public void Show()
    {
        for (var bone = Bone.Pelvis; bone <= Bone.RightFoot; bone++)
        {
            bones[(int)bone] = Matrix4x4.CreateTranslation(-Anatomy.Rest(bone))
                * Matrix4x4.CreateFromQuaternion(Skeleton.Rotation(bone))
                * Matrix4x4.CreateTranslation(Skeleton.Position(bone));
        }

        const float slit = 0.15f;
        var (face, head) = (Skeleton.Face, Anatomy.Rest(Bone.Head));
        var shut = isBlinking && animator.State != null ? 1 : face.Y;
        var eyes = Matrix4x4.CreateScale(new Vector3(1, float.Lerp(1, slit, shut), 1), head + FaceMesh.Eyes);
        var mouth = Matrix4x4.CreateScale(new Vector3(1, MathF.Max(face.X, 0.01f), 1), head + FaceMesh.Mouth);
        bones[FaceMesh.EyesBone] = eyes * bones[(int)Bone.Head];
        bones[FaceMesh.MouthBone] = mouth * bones[(int)Bone.Head];
        (Hips.LocalPosition, Hips.LocalRotation) = (Skeleton.Hips, Skeleton.Rotation(Bone.Pelvis));
    }

    private static Clip<FigurePose> ClipOf(FigureMove move)
    {
        var start = move.Start;
        return move.Period > 0 || move.Speed > 0
            ? new(EndlessLength, move.Sample) { Loops = true }
            : new(move.End - start, time => move.Sample(start + time)) { Next = move.Holds ? null : Idle };
    }

    private void Paint()
    {
        palette[(int)FigureSlot.Own] = SKColors.White;
        palette[(int)FigureSlot.Skin] = IsGreyed ? Drained : Look.Skin;
        palette[(int)FigureSlot.Hair] = IsGreyed ? Drained : Look.HairColor;
        palette[(int)FigureSlot.Shirt] = Look.Kit.Shirt;
        palette[(int)FigureSlot.Trim] = Look.Kit.ShirtTrim;
        palette[(int)FigureSlot.Shorts] = Look.Kit.Shorts;
        palette[(int)FigureSlot.Socks] = Look.Kit.Socks;
        palette[(int)FigureSlot.Boots] = Look.Boots;
        if (!ReferenceEquals(worn.Look, Look) || worn.HasHair == IsGreyed)
        {
            worn = (Look, !IsGreyed);
            body.Mesh = FigureMeshes.Whole(Look, hasHair: !IsGreyed);
        }
    }
}
