namespace Vesk.Game.Figures;

/// <summary>Sets a mesh builder to one part of a figure.</summary>
internal static class FigurePen
{
    /// <summary>
    /// What follows is drawn from the start of a bone, follows it, and takes a colour of the palette.
    /// </summary>
    public static MeshBuilder On(this MeshBuilder mesh, Bone bone, FigureSlot slot, SKRect print = default)
    {
        mesh.Transform = Matrix4x4.CreateTranslation(Anatomy.Rest(bone));
        mesh.Bone = (int)bone;
        mesh.Slot = (int)slot;
        mesh.UvArea = print;
        return mesh.Paint(SKColors.White);
    }

    /// <summary>The same for a part whose colour is always the same.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, Bone bone, SKColor color) =>
        mesh.On(bone, FigureSlot.Own).Paint(color);
}
