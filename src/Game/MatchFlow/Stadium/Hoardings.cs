/*
 * Builds one static mesh of four upright panels that every instance shares, textured from the
 * sponsors' strip. They stand at z = ±59, between the boards at 58 and the foot of the stand at
 * 60.5.
 */
using static Vesk.Game.MatchFlow.FieldMetres;

namespace Vesk.Game.MatchFlow;

/// <summary>The tall advertising screens that stand behind the boards, on both sides of each goal.</summary>
public sealed class Hoardings : Model
{
    /// <summary>
    /// The full 9.6 by 1.5 metres has the 6.4 to 1 shape of one sponsor's share of the strip.
    /// </summary>
    private const float HalfSpan = 4.8f;
    private const float Height = 1.5f;
    private const float Foot = 1.1f;
    private const float FromTheMiddle = 12;

    private static readonly Mesh Screens = Build();

    public Hoardings()
        : base(Screens, StadiumPaint.Flat with { Texture = SponsorBoards.Picture })
    {
    }

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        foreach (var (index, (x, z)) in ((IEnumerable<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)]).Index())
        {
            var center = new Vector3(x * FromTheMiddle, Foot + (Height / 2), z * (HalfLength + RunOff + 1));
            mesh.UvArea = SponsorBoards.AreaOf(index + 1);
            // The sign of z turns the panel's right with the end it stands at, so that both ends
            // read from the pitch.
            mesh.Panel(center, Vector3.UnitX * z * HalfSpan, Vector3.UnitY * Height / 2);
        }

        return mesh.Build();
    }
}
