namespace Vesk.Game.Formation;

/// <summary>
/// The authored formations. Each is written for TeamDown and turned about the centre spot for TeamUp.
/// </summary>
public static class Formations
{
    public static readonly IReadOnlyList<string> Names = ["4-4-2", "4-3-3", "3-5-2", "4-2-3-1", "5-3-2", "3-4-3"];

    public static PlayerFormationData Kickoff => PlacesOf(static places => places.Kickoff);

    public static PlayerFormationData Penalty => PlacesOf(static places => places.Penalty);

    /// <summary>Where players wait for a corner or a free kick.</summary>
    public static PlayerFormationData Corner => PlacesOf(static places => places.Corner);

    /// <summary>A level's two formations, TeamUp's first. Every pairing comes round as the levels go on.</summary>
    public static TeamFormationDataSO[] Pair(int levelIndex) =>
    [
        Load(Names[levelIndex % Names.Count], Team.TeamUp),
        Load(Names[(levelIndex + (levelIndex / Names.Count) + 1) % Names.Count], Team.TeamDown),
    ];

    public static TeamFormationDataSO Load(string name, Team team) => new(
    [
        .. Content.LoadAll<Player>($"Simulation/Formations/{name}")
            .Select(player => new PlayerFormationData(Cells(player.Defence, team), Cells(player.Attack, team))),
    ]);

    private static PlayerFormationData PlacesOf(Func<Places, float[][]> choose)
    {
        var cells = choose(Content.Load<Places>("Simulation/Places"));
        return new PlayerFormationData(Cells(cells, Team.TeamDown), Cells(cells, Team.TeamUp));
    }

    /// <summary>A cell is written [column, row] or [column, row, weight].</summary>
    private static Chunk[] Cells(float[][] cells, Team team) =>
    [
        .. cells.Select(cell => new Chunk(
            (int)(team == Team.TeamDown ? cell[0] : Pitch.Width - 1 - cell[0]),
            (int)(team == Team.TeamDown ? cell[1] : Pitch.Length - 1 - cell[1]),
            cell.ElementAtOrDefault(2))),
    ];

    private sealed record Player(float[][] Defence, float[][] Attack);

    private sealed record Places(float[][] Kickoff, float[][] Penalty, float[][] Corner);
}
