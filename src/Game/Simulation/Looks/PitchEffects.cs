/*
 * Defines the shared particle recipes, which PitchArt.Effect can wrap in a node for the pitch.
 * Goal, Impact and Heal set only a Burst, while Fire and Smoke combine one with a Rate; the others
 * set a Rate alone. Each recipe is a single static instance, so a changed number shows wherever
 * that effect is used.
 */
namespace Vesk.Game.Simulation;

/// <summary>The particle effects of the pitch.</summary>
internal static class PitchEffects
{
    /// <summary>
    /// Has the largest Burst and Reach of these effects, 70 and 3.4.
    /// </summary>
    public static readonly FlatEffect Goal = new(Effects.Streamer, Size: 0.3f, Life: 1.5f)
    {
        Tints = [Palette.Gold, Palette.White, Palette.Red, Palette.Blue],
        Burst = 70,
        Area = 0.4f,
        Reach = 3.4f,
        Spin = 400,
    };

    public static readonly FlatEffect Impact = new(Effects.Sparkle, Size: 0.42f, Life: 0.45f)
    {
        Tints = [Palette.White, Palette.Gold],
        Burst = 12,
        Reach = 1.1f,
        Spin = 60,
    };

    /// <summary>
    /// The colour needs its PitchColors prefix, because plain Fire in this class means the effect
    /// further down.
    /// </summary>
    public static readonly FlatEffect ShotFlame = new(Skins.Glow, Size: 0.75f, Life: 0.28f)
    {
        Tints = [Palette.Gold, PitchColors.Fire, Palette.Red],
        Rate = 150,
        Area = 0.07f,
        Growth = 0.3f,
    };

    /// <summary>
    /// The white is faded to half, and Growth is set above 1, unlike in ShotFlame and Fire.
    /// </summary>
    public static readonly FlatEffect Steps = new(PitchArt.Named("puff"), Size: 0.22f, Life: 0.45f)
    {
        Tints = [Palette.White.Faded(0.5f)],
        Rate = 16,
        Area = 0.12f,
        Reach = 0.22f,
        Growth = 1.5f,
        Spin = 90,
    };

    public static readonly FlatEffect Heal = new(PitchArt.Named("plus"), Size: 0.32f, Life: 1)
    {
        Tints = [Palette.White, Palette.Green.Lighter(0.5f)],
        Burst = 10,
        Area = 0.5f,
        Reach = 0.5f,
        Rise = 0.9f,
    };

    /// <summary>
    /// Sets no Tints, and neither does Stun; both take their picture from Icons.
    /// </summary>
    public static readonly FlatEffect Coins = new(Icons.Named("gold"), Size: 0.28f, Life: 0.9f)
    {
        Rate = 8,
        Area = 0.7f,
        Rise = 0.8f,
    };

    public static readonly FlatEffect Aura = new(Effects.Sparkle, Size: 0.3f, Life: 0.8f)
    {
        Tints = [Palette.Gold, Palette.Gold.Lighter(0.6f)],
        Rate = 14,
        Area = 0.62f,
        Rise = 0.3f,
    };

    public static readonly FlatEffect Stun = new(Icons.Named("star"), Size: 0.3f, Life: 0.6f)
    {
        Rate = 12,
        Area = 0.3f,
        Reach = 0.6f,
        Rise = 0.3f,
        Spin = 180,
    };

    public static readonly FlatEffect Fire = new(PitchArt.Named("flame"), Size: 0.5f, Life: 0.65f)
    {
        Burst = 6,
        Rate = 22,
        Area = 0.5f,
        Rise = 0.4f,
        Growth = 0.5f,
        Spin = 6,
    };

    /// <summary>
    /// The largest and longest-lived effect here, with Size 1 and Life 2, paired with the lowest
    /// Rate, 7. Red is lightened before it is faded, giving a pale tint beside the white and muted
    /// ones.
    /// </summary>
    public static readonly FlatEffect Smoke = new(PitchArt.Named("puff"), Size: 1, Life: 2)
    {
        Tints = [Palette.White.Faded(0.8f), Palette.Muted.Faded(0.8f), Palette.Red.Lighter(0.55f).Faded(0.8f)],
        Burst = 6,
        Rate = 7,
        Reach = 1.2f,
        Rise = 0.5f,
        Growth = 2,
        Spin = 60,
    };
}
