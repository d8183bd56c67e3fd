/*
 * Assembles the ground from two goals, four corner flags, the stands, the turf and the sky. The
 * property initialisers create the parts before the constructor adds them. Stands builds the sky
 * but does not add it to itself, so it appears only because it is added here.
 */
using static Vesk.Game.MatchFlow.FieldMetres;

namespace Vesk.Game.MatchFlow;

/// <summary>A floodlit ground on a match evening, to put in any world. Its measures are in FieldMetres.</summary>
public sealed class Stadium3D : WorldNode
{
    private const float FlagHeight = 1.5f;

    private static readonly Mesh Flag = BuildFlag();

    public Stadium3D()
    {
        Add(FarGoal);
        Add(NearGoal);
        foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var corner = new Vector3(x * HalfWidth, 0, z * HalfLength);
            // Both faces must show, as each square of the cloth is a single panel.
            Add(new Model(Flag, new Material { TwoSided = true }) { Position = corner, CastsShadow = true });
        }

        Add(Stands);
        Add(Turf);
        // This stays after the turf, so that the grass already hides the sky's pixels behind it.
        Add(Stands.Sky);
    }

    public Turf Turf { get; } = new();

    public Stands Stands { get; } = new();

    /// <summary>The goal at +z.</summary>
    public GoalFrame FarGoal { get; } = new() { Position = Vector3.UnitZ * HalfLength };

    /// <summary>The goal at -z.</summary>
    public GoalFrame NearGoal { get; } = new()
    {
        Position = Vector3.UnitZ * -HalfLength,
        Rotation = Rotations.Look(-Vector3.UnitZ),
    };

    private static Mesh BuildFlag()
    {
        var (right, up) = (new Vector3(0.1f, 0, 0.05f), Vector3.UnitY * 0.08f);
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitY * FlagHeight, 0.022f, sides: 6);
        foreach (var (column, row) in ((int, int)[])[(1, 1), (1, 3), (3, 1), (3, 3)])
        {
            var check = column == row ? Palette.Gold : Palette.Red;
            // Panel takes half extents, so centres at 1 and 3 make squares that meet at 2. The
            // cloth hangs 0.32 metres down from the top of the pole.
            mesh.Paint(check).Panel(Vector3.UnitY * FlagHeight + right * column - up * row, right, up);
        }

        return mesh.Build();
    }
}
