using static Vesk.Game.MatchFlow.FieldMetres;
using static Vesk.Game.MatchFlow.StadiumPaint;

namespace Vesk.Game.MatchFlow;

/// <summary>Everything beyond the grass: boards, two tiers of fans, the roof with its floodlights, the sky.</summary>
public sealed class Stands : WorldNode
{
    /// <summary>The height of the boards round the pitch, and of the dark cap along their top.</summary>
    public const float BoardHeight = 1;
    public const float BoardCapHeight = 0.05f;
    private const float SeatMetres = 0.62f;
    private const float RoofOut = 25;
    private const float RoofUp = 25;

    private static readonly Bowl.Level LowerFoot = new(RunOff + 2.5f, 1.3f, SKColors.White);
    private static readonly Bowl.Level LowerTop = new(19, 9.6f, Shade(SKColors.White, 0.62f));
    private static readonly Bowl.Level UpperFoot = new(18, 11.2f, Shade(SKColors.White, 0.85f));
    private static readonly Bowl.Level UpperTop = new(31, 23, Shade(SKColors.White, 0.3f));

    private static readonly Mesh Boards = BuildBoards();
    private static readonly Mesh Tiers = BuildTiers();
    private static readonly Mesh Structure = BuildStructure();
    private static readonly Mesh Heavens = AddSky(new MeshBuilder()).Build();
    private static readonly Mesh Glows = BuildGlows();
    private static readonly SharedTexture Neutrals = new(() => CrowdPicture.Of(Palette.Red, Palette.Blue));
    private static readonly Material Glare = Flat with { Texture = WorldParticles.SoftDot, Blend = Blend.Additive };

    private readonly Model crowd = new(Tiers, Flat with { Texture = Neutrals.Get() });
    private (SKColor Home, SKColor Away) supported;

    public Stands()
    {
        Add(new Model(Boards, Flat with { Texture = SponsorBoards.Picture.Get() }));
        Add(crowd);
        Add(new Model(Structure, Flat));
        Add(new Model(Glows, Glare));
    }

    /// <summary>
    /// The sky all round, which reaches down behind the grass. It is not among the stands' own models, so that its
    /// stadium can draw it after the grass: software GL then finds its pixels there hidden rather than painting them
    /// for the grass to paint over.
    /// </summary>
    public Model Sky { get; } = new(Heavens, Flat);

    /// <summary>Dresses most of the crowd in the colours of the two sides.</summary>
    public void Support(SKColor home, SKColor away)
    {
        if (supported != (home, away))
        {
            supported = (home, away);
            crowd.Material = Flat with { Texture = CrowdPicture.Of(home, away) };
        }
    }

    private static Mesh BuildBoards()
    {
        var foot = new Bowl.Level(RunOff, 0, SKColors.White);
        return new MeshBuilder()
            .Band(foot, foot with { Up = BoardHeight }, SponsorBoards.LengthOverHeight * BoardHeight)
            .Band(UpperFoot with { Up = LowerTop.Up }, UpperFoot, SponsorBoards.LengthOverHeight * 1.6f)
            .Build();
    }

    private static Mesh BuildTiers()
    {
        var mesh = new MeshBuilder();
        AddTier(mesh, LowerFoot, LowerTop, steps: 6);
        AddTier(mesh, UpperFoot, UpperTop, steps: 8);
        return mesh.Build();
    }

    /// <summary>Upright bands that step back, since fans painted on a slope would lean and smear.</summary>
    private static void AddTier(MeshBuilder mesh, Bowl.Level foot, Bowl.Level top, int steps)
    {
        const float pictureShare = 2f / CrowdPicture.Rows;
        var middle = (foot.Out + top.Out) / 2;
        for (var step = 0; step < steps; step++)
        {
            var (front, back) = (LevelAt(step), LevelAt(step + 1));
            var (start, down) = (mesh.VertexCount, -(step + 1) * pictureShare);
            mesh.Band(front, back with { Out = front.Out }, CrowdPicture.Seats * SeatMetres, pictureShare, middle)
                .Rework(start, vertex => vertex with { Uv = vertex.Uv + new Vector2(0, down) });
        }

        Bowl.Level LevelAt(float step) => new(
            float.Lerp(foot.Out, top.Out, step / steps),
            float.Lerp(foot.Up, top.Up, step / steps),
            Colors.Mix(foot.Color, top.Color, step / steps));
    }

    private static Mesh BuildStructure()
    {
        var mesh = new MeshBuilder()
            .Band(new(RunOff, BoardHeight, Night), new(RunOff + 0.25f, BoardHeight + BoardCapHeight, Night))
            .Band(new(RunOff, 0.02f, Night), new(LowerFoot.Out, 0.02f, Night))
            .Band(LowerFoot with { Up = 0, Color = Night }, LowerFoot with { Color = Steel })
            .Band(LowerFoot with { Color = Concrete }, LowerTop with { Color = Night })
            .Band(UpperFoot with { Color = Concrete }, UpperTop with { Color = Night })
            .Band(LowerTop with { Color = Night }, new(UpperFoot.Out, LowerTop.Up, Night))
            .Band(UpperTop with { Color = Night }, new(RoofOut, RoofUp, Concrete))
            .Band(new(RoofOut, RoofUp, Steel), new(RoofOut, RoofUp + 1.6f, Concrete));
        foreach (var (center, right) in Lamps())
        {
            for (var bulb = -2; bulb <= 2; bulb++)
            {
                mesh.Paint(Lamp).Panel(center + right * bulb * 1.1f, right * 0.42f, Vector3.UnitY * 0.42f);
            }
        }

        return mesh.Build();
    }

    private static MeshBuilder AddSky(MeshBuilder mesh)
    {
        Bowl.Level[] sky =
        [
            new(200, -60, Night),
            new(200, 30, Colors.Rgb(0xE08A6A)),
            new(195, 72, Colors.Rgb(0x5A4C9A)),
            new(170, 125, Colors.Rgb(0x1C3260)),
            new(-HalfLength, 260, Night),
        ];
        foreach (var (below, above) in sky.Zip(sky.Skip(1)))
        {
            mesh.Band(below, above);
        }

        return mesh;
    }

    private static Mesh BuildGlows()
    {
        var mesh = new MeshBuilder { Color = Lamp.WithAlpha(0x9A) }.Textured();
        foreach (var (center, right) in Lamps())
        {
            mesh.Panel(center + Vector3.Cross(Vector3.UnitY, right), right * 8, Vector3.UnitY * 5);
        }

        return mesh.Build();
    }

    /// <summary>The banks of lamps along the roof's edge, each with the way to its right.</summary>
    private static IEnumerable<(Vector3 Center, Vector3 Right)> Lamps()
    {
        for (var index = 0; index < Bowl.Outline.Count - 1; index++)
        {
            var (left, right) = (Bowl.At(index, RoofOut - 0.5f, RoofUp), Bowl.At(index + 1, RoofOut - 0.5f, RoofUp));
            if (Bowl.Outline[index].Edge != Bowl.Outline[index + 1].Edge || index % 2 == 0)
            {
                yield return ((left + right) / 2 + Vector3.UnitY * 0.8f, Vector3.Normalize(right - left));
            }
        }
    }
}
