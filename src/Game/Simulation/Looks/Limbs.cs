namespace Vesk.Game.Simulation;

/// <summary>
/// The boots and hands that show from under a token. They point where it faces and stride as it moves.
/// </summary>
internal sealed class Limbs : WorldNode, ILateTickable
{
    private const float StridesPerUnit = 1.05f;
    private const float FullStrideSpeed = 1.5f;
    private const float Settling = 12;
    private const float GestureTime = 0.3f;

    private readonly FlatSprite[] boots;
    private readonly FlatSprite[] hands;
    private readonly float radius;
    private Vector3 lastPosition;
    private float phase;
    private float effort;
    private float kick;
    private float reach;
    private float handSpan = 1.08f;

    /// <param name="width">The width of the body above them.</param>
    public Limbs(float width, int order, bool hasGloves = false)
    {
        radius = width / 2;
        boots = [Boot(), Boot()];
        hands = [Hand(), Hand()];
        Add([.. boots, .. hands]);

        FlatSprite Boot() => PitchArt.Sprite("boot", width * 0.27f, order);
        FlatSprite Hand() => PitchArt.Sprite(hasGloves ? "glove" : "hand", width * (hasGloves ? 0.38f : 0.25f), order);
    }

    public SKColor Skin
    {
        set => hands[0].Tint = hands[1].Tint = value;
    }

    /// <summary>Shows the shirt at both shoulders, for a body that is all face.</summary>
    public void WearSleeves(SKColor shirt)
    {
        handSpan = 1.3f;
        foreach (var side in new[] { -1, 1 })
        {
            var sleeve = PitchArt.Sprite("hand", radius * 0.9f, hands[0].Order, shirt);
            Add(sleeve.OnGround(side * radius * 1.02f, -radius * 0.12f)).SiblingIndex = 0;
        }
    }

    public void Kick() => kick = 1;

    /// <summary>Throws both hands forward.</summary>
    public void Reach() => reach = 1;

    /// <summary>Swings round towards a direction, by a share of the way.</summary>
    public void Face(Vector3 direction, float share) =>
        LocalRotation = Quaternion.Slerp(LocalRotation, Rotations.Look(direction), share);

    public void LateTick()
    {
        if (!Runtime.Current.Host.IsWatched)
        {
            return;
        }

        var (position, delta) = (Position, Math.Max(Time.Delta, float.Epsilon));
        var moved = Vector3.Distance(position, lastPosition);
        lastPosition = position;
        phase += Math.Min(moved, 0.07f) * StridesPerUnit * MathF.Tau;
        effort = float.Lerp(effort, Math.Min(moved / delta / FullStrideSpeed, 1), Settling * delta);
        kick = Math.Max(kick - (delta / GestureTime), 0);
        reach = Math.Max(reach - (delta / GestureTime), 0);

        var swing = MathF.Sin(phase) * effort;
        var (strike, grab) = (MathF.Sin(kick * MathF.PI), MathF.Sin(reach * MathF.PI));
        for (var i = 0; i < 2; i++)
        {
            var side = (2 * i) - 1;
            boots[i].OnGround(side * radius * 0.38f, radius * (0.86f + (side * swing * 0.42f) + (i * strike * 0.7f)));
            hands[i].OnGround(side * (handSpan - (grab * 0.4f)) * radius, (0.15f - (side * swing / 2) + grab) * radius);
        }
    }
}
