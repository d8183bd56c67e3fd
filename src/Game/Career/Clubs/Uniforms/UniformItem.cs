/*
 * Builds a shirt from two sleeves and one body per pattern. SetTeamData stores the club and
 * switches the patterns off; it paints nothing, so the caller then picks a body through the
 * indexer and colours it with SetColor.
 */
namespace Vesk.Game.Component.Uniform;

/// <summary>A drawn shirt with two sleeves and every pattern, for a screen to show one of.</summary>
public sealed class UniformItem : Widget
{
    /// <summary>
    /// The order must follow UniformType, whose values the indexer uses as positions.
    /// </summary>
    private readonly UniformPattern[] patterns =
    [
        new UniformVertical(),
        new UniformHorizantal(),
        new UniformCrosLeft(),
        new UniformCrossRight(),
        new UniformGrid(),
    ];

    public UniformItem() => this.Sized(150, 180).With([LeftArm, RightArm, .. patterns]);

    public Picture LeftArm { get; } = Sleeve().Rotated(-30).Floating(Anchor.TopLeft, -36, -6);

    public Picture RightArm { get; } = Sleeve().Rotated(30).Floating(Anchor.TopRight, 36, -6);

    public TeamData? TeamData { get; private set; }

    public UniformPattern this[UniformType type] => patterns[(int)type];

    public void SetTeamData(TeamData teamData)
    {
        TeamData = teamData;
        SetUniform();
    }

    public void SetUniform() => patterns.SetAll(false);

    private static Picture Sleeve() => new Picture(new Box(SKColors.White, 10)).Sized(48, 76);
}
