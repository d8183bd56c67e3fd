using Texture = Vesk.Engine.Texture;

namespace Vesk.Desktop;

/// <summary>
/// Software GL builds its code for a kind of surface the first time it draws one, for each way of blending and each
/// kind of buffer, and a new scene meets many kinds at once: its first picture would wait for all of them. This little
/// scene holds a surface of each kind that the game's scenes show, a few in each of the first frames, so that they are
/// drawn rough and smooth behind the splash screen before any scene needs them.
/// </summary>
internal sealed class SurfaceWarmUp
{
    /// <summary>The GL's code is the same whatever the size of the view, and a small one is cheap to fill.</summary>
    public static readonly SKSizeI Size = new(48, 48);

    private const int EachFrame = 3;

    private static readonly Mesh Square = NewSquare();

    private readonly WorldRoot root = new();
    private readonly Camera camera;
    private readonly WorldFrame frame = new();
    private readonly Material[] surfaces;
    private int step;

    public SurfaceWarmUp()
    {
        camera = root.Add(new Camera { LocalPosition = new Vector3(0, 0, -3) });
        var picture = new Texture(8, 8, canvas => canvas.Clear(SKColors.Orange));
        var tiles = new Texture(8, 8, canvas => canvas.Clear(SKColors.Olive)) { Repeats = true };
        var print = new Texture(8, 8, canvas => canvas.Clear(SKColors.Transparent));
        surfaces =
        [
            new Material { Unlit = true },
            Material.Plain,
            new Material { Texture = print, TextureIsPrint = true },
            new Material { Unlit = true, IsGround = true, IsLinework = true },
            new Material { Unlit = true, Texture = tiles, TextureIsPrint = true, IsGround = true },
            new Material { IsGround = true },
            new Material { Unlit = true, Texture = tiles, IsGround = true },
            new Material { Unlit = true, Blend = Blend.Alpha, TwoSided = true },
            new Material { Unlit = true, Texture = picture },
            new Material { Unlit = true, Texture = tiles },
            new Material { Unlit = true, Texture = picture, Blend = Blend.Alpha },
            new Material { Unlit = true, Texture = tiles, Blend = Blend.Alpha, TwoSided = true },
            new Material { Unlit = true, Texture = picture, Blend = Blend.Additive },
        ];
    }

    public bool IsDone => step >= surfaces.Length;

    /// <summary>The next few surfaces, with a shadow and an outline, as a camera sees them.</summary>
    public WorldFrame Next()
    {
        foreach (var model in root.Children.OfType<Model>().ToArray())
        {
            model.Destroy();
        }

        for (var index = 0; index < EachFrame && step < surfaces.Length; index++, step++)
        {
            root.Add(new Model(Square, surfaces[step])
            {
                LocalPosition = new Vector3(index - 1, 0, index * 0.1f) * 0.6f,
                CastsShadow = index == 0,
                OutlineWidth = index == 0 ? 4 : 0,
            });
        }

        frame.Capture(camera, Size.Width / (float)Size.Height);
        return frame;
    }

    private static Mesh NewSquare()
    {
        var builder = new MeshBuilder().Textured();
        var toCamera = -Vector3.UnitZ;
        var corners = new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Select(corner =>
            builder.Vertex(new Vector3(corner.Item1, corner.Item2, 0) * 0.5f, toCamera,
                new Vector2((corner.Item1 + 1) / 2f, (corner.Item2 + 1) / 2f))).ToArray();
        builder.Triangle(corners[0], corners[1], corners[2]).Triangle(corners[0], corners[2], corners[3]);
        return builder.Build();
    }
}
