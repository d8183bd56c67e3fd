using System.Runtime.InteropServices;
namespace Vesk.Engine;

/// <summary>One corner of a mesh, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the top left corner of the texture.</summary>
    public Vector2 Uv;
    public SKColor Color;

    /// <summary>The entry of <see cref="Model.Palette"/> that tints this corner.</summary>
    public byte Slot;
    public BoneBinding Binding;
}
