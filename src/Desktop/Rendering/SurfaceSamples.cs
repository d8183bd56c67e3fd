namespace Vesk.Desktop;

/// <summary>
/// A small scene with a surface of each kind that the game's views draw: lit or not, plain, textured, printed, ground
/// with its lines, seen through, glowing, with an outline. Rehearsed behind the splash screen, it has software GL
/// build its code for each of them before any view that the player sees needs it.
/// </summary>
internal static class SurfaceSamples
{
    private const int TextureSide = 64;

    public static WorldFrame Frame()
    {
        var repeating = new Texture(TextureSide, TextureSide, Paint) { Repeats = true };
        var single = new Texture(TextureSide, TextureSide, Paint);

        // Software GL builds its code apart for a repeating picture whose sides are no power of two, as the gym's wall.
        var uneven = new Texture(TextureSide - 4, TextureSide - 4, Paint) { Repeats = true };
        Material[] materials =
        [
            new(),
            new() { Unlit = true },
            new() { Unlit = true, IsGround = true, IsLinework = true },

            // Ground of each kind, as the turf, the gym's floor and mats, the snow and the wardrobe's stand: each is
            // drawn by three programs, with the shadows, without them, and without the grey and veil mixes as well.
            new() { Unlit = true, IsGround = true },
            new() { IsGround = true },
            new() { Unlit = true, Texture = repeating, IsGround = true },
            new() { Unlit = true, Texture = repeating },
            new() { Unlit = true, Texture = single, TwoSided = true },
            new() { Unlit = true, Texture = repeating, TextureIsPrint = true, IsGround = true },
            new() { Texture = single, TextureIsPrint = true },
            new() { Unlit = true, Texture = repeating, TwoSided = true, Blend = Blend.Alpha },
            new() { Unlit = true, Texture = single, Blend = Blend.Alpha },
            new() { Unlit = true, Texture = single, Blend = Blend.Additive },
            new() { Unlit = true, Blend = Blend.Alpha },
            new() { Unlit = true, Texture = uneven },
        ];

        var root = new WorldRoot();
        var camera = new Camera { LocalPosition = new Vector3(0, 0, -4), Background = SKColors.Black };
        root.Add(camera);
        for (var index = 0; index < materials.Length; index++)
        {
            // Four rows of four, all within the camera's sight.
            var (row, column) = Math.DivRem(index, 4);
            var center = new Vector3(column - 1.5f, 1.2f - (0.8f * row), 0);
            root.Add(new Model(Box(center), materials[index]) { OutlineWidth = index == 0 ? 1 : 0 });
        }

        var frame = new WorldFrame();
        frame.Capture(camera, 1);
        return frame;
    }

    private static Mesh Box(Vector3 center)
    {
        var mesh = new MeshBuilder().Textured().Box(center, new Vector3(0.6f));
        return mesh.Line(0, 1).Line(1, 3).Build();
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.Orange.WithAlpha(200) };
        canvas.DrawRect(SKRect.Create(TextureSide / 2f, TextureSide), paint);
    }
}
