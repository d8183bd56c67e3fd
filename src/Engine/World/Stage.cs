namespace Vesk.Engine;

/// <summary>The root of one 3D scene. A camera sees the models of the stage that it is on, and no others.</summary>
public class Stage : WorldNode
{
    public Lighting Lighting { get; set; } = new();
}
