namespace Vesk.Game.Level.TimelineScene;

/// <summary>
/// The billboards that stand behind the boards, on both sides of each goal. Each stands clear above the boards in
/// front of it: standing lower, its bottom half would be hidden behind them and its name would read as cut in two over
/// the name on the board below.
/// </summary>
public sealed class Hoardings : WorldNode
{
    private const float Width = 7;
    private const float Clearance = 0.1f;

    private static readonly Vector3 Place = new(
        11,
        Stands.BoardHeight + Stands.BoardCapHeight + Clearance + (Width / BoardArt.WidthOverHeight / 2),
        FieldMetres.HalfLength + FieldMetres.RunOff + 1);

    public Hoardings() => Add(
        from end in (int[])[1, -1]
        from side in (int[])[1, -1]
        select new AdBoard3D(Width)
        {
            Position = Place * new Vector3(side, 1, end),
            Rotation = Rotations.Look(Vector3.UnitZ * end),
        });
}
