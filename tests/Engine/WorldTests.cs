/*
 * Checks the meshes, picking and rendering of the 3D world, and the lifetime of pictures that
 * scenes share. Geometry is tested on the numbers of a built mesh; rendering is tested by drawing
 * a small scene with OffscreenRenderer.Shared and reading its pixels. Where a test needs the pixel
 * of a world point, it projects the point through the same camera's Lens and turns Y over, because
 * the lens counts upwards and the picture's rows run downwards. The rendered materials are Unlit,
 * so that light does not alter the colours compared.
 */
using System.Runtime.CompilerServices;
using Vesk.Desktop;

namespace Vesk.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// The cases carry names instead of the delegates themselves, and the test looks the shape up
    /// again by its name.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>
    /// Each volume is that of the ideal solid. The capsule is a cylinder 2 long plus a sphere, 6.28
    /// + 4.19 = 10.47; the cone is a third of π times its length 3, so 3.14.
    /// </summary>
    private static Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Shapes => new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 48), 4.19f),
        ["capsule"] = (mesh => mesh.Capsule(Vector3.One, new(1, -1, 1), 1, sides: 48), 10.47f),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.Zero, Vector3.UnitX * 3, 1, 0, 48), 3.14f),
    };

    /// <summary>
    /// A sprite has the poses that it keeps ready rasterised, at the size it would show them, before it shows them: the
    /// frame that first shows one makes nothing new, as the first cheer of a crowd.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpriteHasThePosesItKeepsReadyBeforeItShowsThem(bool keepsReady)
    {
        // A key made anew for each case keeps one case from finding a picture that the other has
        // already had drawn.
        var (rasterised, key) = (0, Guid.NewGuid());
        var jumping = Art.Drawn((key, "jumping"), 4, 4, canvas =>
        {
            rasterised++;
            canvas.Clear(SKColors.Red);
        });
        using var game = new TestGame();
        var view = game.Show(new FlatView());
        var block = new FlatSprite(Art.Drawn((key, "seated"), 4, 4, canvas => canvas.Clear(SKColors.Blue)), 2.5f)
        {
            Ready = keepsReady ? [jumping] : [],
        };
        view.World.Add(block.OnGround(0.5f, -0.3f));
        Frame();
        // The sprite still shows the seated picture here, so a count of 1 can only come from the
        // pose kept ready.
        Assert.Equal(keepsReady ? 1 : 0, rasterised);

        block.Art = jumping;
        Frame();
        Frame();
        // Still 1 after two frames: a pose kept ready is not drawn again when shown, and one that
        // was not is drawn once and then reused.
        Assert.Equal(1, rasterised);

        void Frame()
        {
            game.Step();
            game.Screenshot().Dispose();
        }
    }

    /// <summary>A hole, or a triangle that faces inwards, would change the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        // Mirroring reverses the turn of each triangle, so the builder has to turn them back. If
        // it did not, the box would come out as -6 and its ratio as -1.
        var mesh = Shapes[name].Add(new MeshBuilder { Transform = Matrix4x4.CreateScale(-1, 1, 1) }).Build();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. On a closed mesh the parts outside the solid cancel, wherever the origin lies; a
        // triangle facing inwards counts with the wrong sign.
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / Shapes[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void WhatIsSeenAtAPointIsWhatIsPickedThere()
    {
        using var runtime = new Runtime(new HeadlessHost(""));
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 0.3f).Build();
        // (2, 2, 10) is twice (1, 1, 5), so from the origin both balls lie on one ray and cover
        // the same point. Pick must choose by depth, as the far ball is passed first.
        var (near, far) = (new Model(ball) { Position = new(1, 1, 5) }, new Model(ball) { Position = new(2, 2, 10) });
        var view = new WorldView(far, near, new Camera());
        runtime.Stage.Place(view);

        var seen = view.WorldToScreen(near.Position);

        Assert.True(seen is { X: > 540, Y: > 960 });
        // The 5 is depth along the view and not distance: the ball is √27, about 5.2, from the
        // origin.
        Assert.True(Vector3.Distance(near.Position, view.ScreenToWorld(seen, 5)) < 0.001f);
        Assert.Same(near, view.Pick(seen, far, near));
        Assert.Null(view.Pick(Vector2.Zero, far, near));
    }

    [Fact]
    public void AFrameIsStillOnlyWhileNothingInItChanges()
    {
        var mesh = new MeshBuilder().Sphere(Vector3.UnitZ * 5, 1).Build();
        var model = new Model(mesh) { Bones = [Matrix4x4.Identity], Palette = [SKColors.Red] };
        var (camera, frame) = (new Camera(), new WorldFrame());
        new WorldRoot().Add(model, camera);
        // Bones and Palette are changed inside the same arrays, so comparing references would miss
        // it; the frame has to notice their contents. Hiding the model comes last, so that the
        // other changes are made while it is still drawn.
        Action[] changes =
        [
            () => model.Bones[0] = Matrix4x4.CreateTranslation(0.1f, 0, 0),
            () => model.Palette[0] = SKColors.Blue,
            () => camera.FieldOfView = 30,
            () => model.Active = false,
        ];
        frame.Capture(camera, 1);

        foreach (var change in changes)
        {
            // A capture with nothing changed must count exactly 1, because the capture before it
            // was either the first or one that had just seen a change.
            frame.Capture(camera, 1);
            Assert.Equal(1, frame.StillFrames);
            change();
            frame.Capture(camera, 1);
            Assert.Equal(0, frame.StillFrames);
        }
    }

    [Fact]
    public void TheRendererDrawsAModelWhereTheLensSaysWithItsShadowOnTheGround()
    {
        var center = new Vector3(-1, 2, 0);
        var camera = new Camera { Position = new(0, 4, -8), EulerAngles = new(20, 0, 0) };
        var flat = new Material { Unlit = true };
        // Light straight down puts the shadow directly below the ball, at its centre with Y set to
        // 0. There the white ground must be dimmed but not black, hence a green between 80 and
        // 200.
        new WorldRoot { Lighting = new() { Direction = -Vector3.UnitY } }.Add(
            new Model(new MeshBuilder().Floor(Vector3.Zero, 6, 6).Build(), flat with { IsGround = true }),
            new Model(new MeshBuilder().Paint(SKColors.Red).Sphere(center, 0.6f).Build(), flat) { CastsShadow = true },
            camera);

        using var picture = SKBitmap.FromImage(OffscreenRenderer.Shared.Render(camera, 200, 200));

        Assert.Equal(SKColors.Red, ColorAt(center));
        Assert.Equal(SKColors.White, ColorAt(new(2, 0, 0)));
        Assert.InRange(ColorAt(center with { Y = 0 }).Green, 80, 200);
        Assert.Equal(0, ColorAt(new(2, 3, 0)).Alpha);

        SKColor ColorAt(Vector3 point)
        {
            var seen = camera.Lens(1).Project(point);
            return picture.GetPixel((int)(seen.X * picture.Width), (int)((1 - seen.Y) * picture.Height));
        }
    }

    /// <summary>
    /// A figure's shadow fades towards its head; a ball's stays as dark in the air as on the grass, or a ball high up
    /// would seem to lie on the ground where the camera looks down on it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShadowThatKeepsItsDarknessIsAsDarkUnderABallInTheAirAsOnTheGround(bool fades)
    {
        // From (0, 4, -4), looking 45 degrees down, the camera points at the origin, which is
        // where the shadow falls at either height.
        var camera = new Camera { Position = new(0, 4, -4), EulerAngles = new(45, 0, 0) };
        var flat = new Material { Unlit = true };
        var ball = new Model(new MeshBuilder().Sphere(Vector3.Zero, 0.12f).Build(), flat)
        {
            CastsShadow = true,
            ShadowFades = fades,
        };
        new WorldRoot { Lighting = new() { Direction = -Vector3.UnitY } }.Add(
            new Model(new MeshBuilder().Floor(Vector3.Zero, 12, 12).Build(), flat with { IsGround = true }),
            ball,
            camera);

        var (low, high) = (ShadeAt(0.15f), ShadeAt(3));

        Assert.InRange(low, 0.4f, 0.6f);
        if (fades)
        {
            Assert.InRange(high, 0, low * 0.75f);
        }
        else
        {
            Assert.Equal(low, high, 0.03f);
        }

        float ShadeAt(float height)
        {
            ball.Position = new(0, height, 0);
            using var picture = SKBitmap.FromImage(OffscreenRenderer.Shared.Render(camera, 300, 300));
            var seen = camera.Lens(1).Project(Vector3.Zero);
            var (x, y) = ((int)(seen.X * picture.Width), (int)((1 - seen.Y) * picture.Height));
            // The low ball can hide its own shadow's middle: its centre is 0.15 · cos 45°, about
            // 0.11, from the line of sight, within its radius of 0.12. So the darkest of 7 by 7
            // pixels is taken; the result is 0 for white and 1 for black.
            var darkest = Enumerable.Range(-3, 7).SelectMany(dx => Enumerable.Range(-3, 7), (dx, dy) => (dx, dy))
                .Min(step => picture.GetPixel(x + step.dx, y + step.dy).Green);
            return 1 - (darkest / 255f);
        }
    }

    /// <summary>A shadow that begins behind the lens is cut where the view begins, not turned inside out.</summary>
    [Fact]
    public void AShadowCastFromBehindTheLensFallsOnlyAlongItsCaster()
    {
        var camera = new Camera { Position = new(0, 4, -8), EulerAngles = new(20, 0, 0) };
        var flat = new Material { Unlit = true };
        var pole = new MeshBuilder().Box(new Vector3(0, 5, -10), new(0.6f, 10, 0.6f)).Build();
        // The light moves a shadow one unit along Z for each unit of height. The pole stands at Z
        // -10, behind the camera at -8, and is 10 high, so its shadow runs to about Z 0: it covers
        // (0, 0, -1), but not 1.5 to either side, nor Z 3.
        new WorldRoot { Lighting = new() { Direction = new(0, -1, 1) } }.Add(
            new Model(new MeshBuilder().Floor(Vector3.Zero, 30, 30).Build(), flat with { IsGround = true }),
            new Model(pole, flat) { CastsShadow = true },
            camera);

        using var picture = SKBitmap.FromImage(OffscreenRenderer.Shared.Render(camera, 200, 200));

        Assert.InRange(ColorAt(new(0, 0, -1)).Green, 120, 235);
        Vector3[] beside = [new(-1.5f, 0, -1), new(1.5f, 0, -1), new(0, 0, 3)];
        Assert.All(beside, point => Assert.Equal(SKColors.White, ColorAt(point)));

        SKColor ColorAt(Vector3 point)
        {
            var seen = camera.Lens(1).Project(point);
            return picture.GetPixel((int)(seen.X * picture.Width), (int)((1 - seen.Y) * picture.Height));
        }
    }

    [Fact]
    public void AMarkOnTheGroundIsOneLineAlongItsMiddle()
    {
        // The line must follow the middle of the mark and not its edges: radius 2, where the arc's
        // edges lie at 1.9 and 2.1. The quarter circle comes in steps of 6 degrees, so 15 pieces,
        // each starting exactly where the last one ended.
        var mesh = new MeshBuilder().Stripe(Vector3.Zero, new(4, 0, 0), 0.2f).Arc(Vector3.Zero, 2, 0.2f, 0, 90).Build();

        var lines = mesh.Lines.Select(index => mesh.Vertices[index].Position).Chunk(2).ToArray();

        Assert.Equal([Vector3.Zero, new(4, 0, 0)], lines[0]);
        Assert.Equal(90 / 6, lines.Length - 1);
        Assert.All(lines.Skip(1).SelectMany(line => line), point => Assert.Equal(2, point.Length(), 0.001f));
        Assert.All(lines.Skip(1).Zip(lines.Skip(2)), pair => Assert.Equal(pair.First[1], pair.Second[0]));
    }

    /// <summary>A line far thinner than a pixel would break up, or vanish, without its line drawn over it.</summary>
    [Fact]
    public void AHairlineOfLineworkIsUnbrokenAcrossThePicture()
    {
        var camera = new Camera { Position = new(0, 10, 0), EulerAngles = new(90, 0, 0), Background = SKColors.Black };
        // The stripe reaches 20 to each side and is slightly slanted, so it may pass from one
        // pixel row to another. Each column is therefore searched over its whole height, and one
        // dark column fails the test.
        var hairline = new MeshBuilder().Stripe(new(-20, 0, 0.3f), new(20, 0, 0.5f), 0.001f).Build();
        new WorldRoot().Add(new Model(hairline, new Material { Unlit = true, IsLinework = true }), camera);

        using var picture = SKBitmap.FromImage(OffscreenRenderer.Shared.Render(camera, 100, 100));

        var lit = Enumerable.Range(0, picture.Width)
            .Count(x => Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(x, y).Red > 40));
        Assert.Equal(picture.Width, lit);
    }

    /// <summary>
    /// A smoothed picture is drawn in bands of rows, two to a buffer, and the ground in bands of its own within them:
    /// none may be left out at a seam or the bottom.
    /// </summary>
    [Theory]
    [InlineData(120, 101, false)]
    [InlineData(40, 7, false)]
    [InlineData(120, 101, true)]
    [InlineData(40, 7, true)]
    public void ASmoothedPictureShowsTheGroundOnEveryRow(int width, int height, bool isGround)
    {
        // The background is black and the floor fills the view, so a row left out shows as black
        // in the middle column. The heights 101 and 7 are odd and cannot be split into equal pairs
        // of bands.
        var camera = new Camera { Position = new(0, 10, 0), EulerAngles = new(90, 0, 0), Background = SKColors.Black };
        var ground = new MeshBuilder().Paint(SKColors.Red).Floor(Vector3.Zero, 100, 100).Build();
        new WorldRoot().Add(new Model(ground, new Material { Unlit = true, IsGround = isGround }), camera);

        using var picture = SKBitmap.FromImage(OffscreenRenderer.Shared.Render(camera, width, height));

        var rows = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(width / 2, y)).ToArray();
        Assert.All(rows, color => Assert.Equal(SKColors.Red, color));
    }

    /// <summary>
    /// A picture that scenes share is one while any holds it; once none does, the collector takes it, and with it the
    /// GL's copy, and a later scene is given a new one.
    /// </summary>
    [Fact]
    public void ASharedPictureIsOneWhileHeldAndMadeAnewOnceNothingHoldsIt()
    {
        var made = 0;
        var shared = new SharedTexture(() =>
        {
            made++;
            return new Texture(4, 4, _ => { });
        });
        // Only the weak reference comes back, so nothing here holds the picture when the collector
        // runs. A SharedTexture that held it strongly would leave IsAlive true.
        var first = Held(shared);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(first.IsAlive);
        Assert.Equal(1, made);
        _ = shared.Get();
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Kept out of line because, if it were inlined, the local picture could live on in the
    /// caller's frame and keep the texture from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held(SharedTexture shared)
    {
        var picture = shared.Get();
        Assert.Same(picture, shared.Get());
        return new WeakReference(picture);
    }
}
