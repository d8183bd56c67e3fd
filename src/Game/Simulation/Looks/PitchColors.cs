namespace Vesk.Game.Simulation;

public static class PitchColors
{
    public static readonly SKColor Fire = Colors.Rgb(0xFF9A1F);
    public static readonly SKColor Apron = Colors.Rgb(0x1F7438);
    public static readonly SKColor Chalk = Colors.Rgb(0xEEF7F0);

    /// <summary>By <see cref="PlayerAppearence.skinIndex"/>.</summary>
    public static readonly IReadOnlyList<SKColor> Skin =
        [Colors.Rgb(0xF8C7A0), Colors.Rgb(0xC98A5A), Colors.Rgb(0x8A5433)];

    /// <summary>Each keeper's shirts, in the order that he prefers them.</summary>
    private static readonly TeamGroup<SKColor[]> KeeperShirts =
        new([Palette.Purple, Fire, Palette.Night], [Palette.Gold, Palette.White, Colors.Rgb(0xFF5FA8)]);

    /// <summary>A shirt in which the keeper cannot be taken for an outfield player of either side.</summary>
    public static SKColor Keeper(Team team, LevelData? level) =>
        level is null ? KeeperShirts[team][0] : Keeper(team, level.Club(Team.TeamUp), level.Club(Team.TeamDown));

    /// <inheritdoc cref="Keeper(Team, LevelData?)"/>
    public static SKColor Keeper(Team team, TeamData up, TeamData down)
    {
        var shirts = KeeperShirts[team];
        return shirts.FirstOrDefault(IsFree, shirts[0]);

        bool IsFree(SKColor shirt) => !AreAlike(shirt, up.sim2DColor) && !AreAlike(shirt, down.sim2DColor);
    }

    /// <summary>White or navy, whichever reads better on a colour.</summary>
    public static SKColor InkOn(SKColor color) =>
        (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue) > 160 ? Palette.Night : Palette.White;

    private static bool AreAlike(SKColor one, SKColor other)
    {
        const float alike = 100;
        return new Vector3(one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue).Length() < alike;
    }
}
