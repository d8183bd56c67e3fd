/*
 * Builds one row of the season track and repaints it on demand. The constructor only lays out the
 * cells, rail and badge; colours and rewards appear when SeasonPassView calls Init, which can be
 * repeated as the season moves on.
 */
namespace Vesk.Game.Component.SeasonPass;

/// <summary>One step of the track: its number on the rail, between its two cells.</summary>
public sealed class StepItem : Row
{
    public const float BadgeSize = 92;

    public static readonly Box ActiveBadge = Accent.Go.Flat().Outlined(Palette.White, 5);

    private static readonly Box ActiveRail = new(Palette.Green);
    private static readonly Box PassiveRail = new(Palette.Outline);

    private readonly int step;
    private readonly Label number;
    private readonly Widget rail = new Widget().Wide(18).FillHeight();

    public StepItem(int step)
    {
        this.step = step;
        number = Kit.Number($"{step}").Sized(BadgeSize);
        this.Spaced(Kit.Gap).FillWidth().With(Free, Kit.Stack(rail, number).FillHeight(), Vip);
    }

    public SeasonCell Free { get; } = new(SeasonClaim.Free);

    public SeasonCell Vip { get; } = new(SeasonClaim.Vip);

    /// <summary>
    /// Asks Season afresh on each call, so badge and rail turn green together once the step
    /// unlocks. Both cells get the same step number and differ only by their claim kind.
    /// </summary>
    public void Init()
    {
        var isUnlocked = Season.IsUnlocked(step);
        number.Background = isUnlocked ? ActiveBadge : Skins.Pill;
        rail.Background = isUnlocked ? ActiveRail : PassiveRail;
        Free.Init(step);
        Vip.Init(step);
    }
}
