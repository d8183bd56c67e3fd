namespace Vesk.Engine;

/// <summary>
/// One model's own copy of a mesh, bent by its bones and coloured by its palette. Doing this here, once for both the
/// picture and the shadow, is several times faster than a vertex shader that runs in software.
/// </summary>
internal sealed class PosedMesh
{
    private Mesh? source;
    private Mesh? posed;
    private int sourceVersion;
    private Matrix4x4[] lastBones = [];
    private SKColor[] lastPalette = [];

    public Mesh Of(Mesh mesh, Matrix4x4[]? bones, SKColor[]? palette)
    {
        if (bones is null && palette is null)
        {
            return mesh;
        }

        var isNew = source != mesh || sourceVersion != mesh.Version;
        if (isNew || posed is null)
        {
            (source, sourceVersion) = (mesh, mesh.Version);
            posed = new Mesh([.. mesh.Vertices], mesh.Indices, mesh.Lines);
        }

        if (bones is not null && (Remember(bones, ref lastBones) || isNew))
        {
            Bend(mesh.Vertices, posed.Vertices, bones);
            posed.Changed();
        }

        if (palette is not null && (Remember(palette, ref lastPalette) || isNew))
        {
            Paint(mesh.Vertices, posed.Vertices, palette);
            posed.Changed();
        }

        return posed;
    }

    /// <summary>Keeps a copy of the values, and says whether they differ from the copy before.</summary>
    private static bool Remember<T>(T[] values, ref T[] last)
        where T : IEquatable<T>
    {
        if (values.AsSpan().SequenceEqual(last))
        {
            return false;
        }

        Array.Resize(ref last, values.Length);
        values.CopyTo(last, 0);
        return true;
    }

    private static void Bend(Vertex[] rest, Vertex[] bent, Matrix4x4[] bones)
    {
        for (var index = 0; index < rest.Length; index++)
        {
            ref readonly var vertex = ref rest[index];
            var (bone, other, share) = vertex.Binding;
            var matrix = share == 0 ? bones[bone] : Matrix4x4.Lerp(bones[bone], bones[other], share / 255f);
            bent[index].Position = Vector3.Transform(vertex.Position, matrix);
            bent[index].Normal = Vector3.TransformNormal(vertex.Normal, matrix);
        }
    }

    private static void Paint(Vertex[] plain, Vertex[] painted, SKColor[] palette)
    {
        for (var index = 0; index < plain.Length; index++)
        {
            var (own, slot) = (plain[index].Color, palette[plain[index].Slot]);
            painted[index].Color = new SKColor(
                Product(own.Red, slot.Red),
                Product(own.Green, slot.Green),
                Product(own.Blue, slot.Blue),
                Product(own.Alpha, slot.Alpha));
        }
    }

    private static byte Product(byte a, byte b) => (byte)(a * b / byte.MaxValue);
}
