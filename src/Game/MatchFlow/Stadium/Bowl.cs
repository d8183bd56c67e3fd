using static Vesk.Game.MatchFlow.FieldMetres;

namespace Vesk.Game.MatchFlow;

/// <summary>The rounded outline that boards, tiers and roof all follow, each at its own distance and height.</summary>
internal static class Bowl
{
    private const int CornerSteps = 5;
    private const int SideSteps = 6;

    /// <summary>The points all the way round, as (the nearest point of the pitch, the way outwards).</summary>
    public static IReadOnlyList<(Vector3 Edge, Vector3 Outwards)> Outline { get; } = [.. Trace()];

    /// <summary>
    /// A band all the way round that faces the pitch. From behind it is not there, so it never blocks a camera.
    /// </summary>
    /// <param name="tile">The metres that one repeat of the texture covers along the band.</param>
    /// <param name="measuredAt">How far out those metres are taken, so that several bands can line up.</param>
    public static MeshBuilder Band(
        this MeshBuilder mesh, Level foot, Level top, float tile = 1, float tilesUp = 1, float? measuredAt = null)
    {
        var middle = measuredAt ?? (foot.Out + top.Out) / 2;
        var along = new float[Outline.Count];
        for (var index = 1; index < along.Length; index++)
        {
            along[index] = along[index - 1] + Vector3.Distance(At(index - 1, middle, 0), At(index, middle, 0));
        }

        mesh.Textured(MathF.Round(along[^1] / tile), tilesUp);
        foreach (var (level, down) in ((Level, float)[])[(foot, 1), (top, 0)])
        {
            for (var index = 0; index < along.Length; index++)
            {
                var normal = Vector3.UnitY * (top.Out - foot.Out) - Outline[index].Outwards * (top.Up - foot.Up);
                var uv = new Vector2(along[index] / along[^1], down);
                mesh.Paint(level.Color).Vertex(At(index, level.Out, level.Up), normal, uv);
            }
        }

        return mesh.Sheet(2, along.Length);
    }

    public static Vector3 At(int index, float outwards, float up) =>
        Outline[index].Edge + Outline[index].Outwards * outwards + Vector3.UnitY * up;

    /// <summary>Runs from left to right as seen from the pitch, so that lettering reads.</summary>
    private static IEnumerable<(Vector3, Vector3)> Trace()
    {
        Vector3[] corners =
        [
            new(HalfWidth, 0, HalfLength),
            new(HalfWidth, 0, -HalfLength),
            new(-HalfWidth, 0, -HalfLength),
            new(-HalfWidth, 0, HalfLength),
        ];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var step = 0; step < CornerSteps; step++)
            {
                yield return (corners[corner], Heading(corner + (float)step / CornerSteps));
            }

            for (var step = 0; step < SideSteps; step++)
            {
                var next = corners[(corner + 1) % corners.Length];
                yield return (Vector3.Lerp(corners[corner], next, (float)step / SideSteps), Heading(corner + 1));
            }
        }

        yield return (corners[0], Heading(0));
    }

    private static Vector3 Heading(float quarterTurns) =>
        new(MathF.Sin(quarterTurns * MathF.PI / 2), 0, MathF.Cos(quarterTurns * MathF.PI / 2));

    /// <summary>An edge of a band: how far outside the lines, how high, and its colour there.</summary>
    public readonly record struct Level(float Out, float Up, SKColor Color);
}
