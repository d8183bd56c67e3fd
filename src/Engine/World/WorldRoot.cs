namespace Vesk.Engine;

/// <summary>The root of one 3D scene. A camera sees the models under the same root, and no others.</summary>
public class WorldRoot : WorldNode
{
    public Lighting Lighting { get; set; } = new();
}
