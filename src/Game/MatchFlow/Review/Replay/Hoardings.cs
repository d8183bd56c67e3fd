namespace Vesk.Game.Level.TimelineScene;

/// <summary>The billboards that stand behind the boards, on both sides of each goal.</summary>
public sealed class Hoardings : WorldNode
{
    private const float Width = 7;

    private static readonly Vector3 Place = new(11, 1.1f, FieldMetres.HalfLength + FieldMetres.RunOff + 1);

    public Hoardings() => Add(
        from end in (int[])[1, -1]
        from side in (int[])[1, -1]
        select new AdBoard3D(Width)
        {
            Position = Place * new Vector3(side, 1, end),
            Rotation = Rotations.Look(Vector3.UnitZ * end),
        });
}
