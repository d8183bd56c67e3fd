namespace Vesk.Game.Simulation;

/// <summary>One side's widgets on a scoreboard.</summary>
public sealed class TeamUIReferences
{
    public Label NameLabel { get; } = Kit.Small().Lines(2);

    public Picture Logo { get; } = new Picture().Sized(84);

    /// <summary>The strip under the name, to be tinted with the club's colour.</summary>
    public Picture NameCard { get; } =
        new Picture(new Box(Palette.White, Box.Round)).Sized(124, 12).Padded(2).On(new Box(Palette.Muted, Box.Round));

    public Label ScoreLabel { get; } = Kit.Title("0").FontSize(76).Wide(62);
}
