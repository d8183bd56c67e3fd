/*
 * Builds the one 3D hall that the gym's stations share, from a floor, a wall, mats and one
 * furnished model for each of three bays. The stations stand along x at -5, 0 and 5, while floor
 * and wall are five bays wide and so run on past the outer two. Furniture is laid out around its
 * own bay's origin and then moved to the station's spot. A station view such as JumpRopeView takes
 * the room and one of these spots.
 */
namespace Vesk.Game.GYM;

/// <summary>One long hall with a window on the stadium behind each station. The cameras look along +z.</summary>
public sealed class GymRoom : WorldView
{
    public static readonly Vector3 RopeSpot = new(-Bay, 0, 0);
    public static readonly Vector3 TreadmillSpot = Vector3.Zero;
    public static readonly Vector3 FocusSpot = new(Bay, 0, 0);

    /// <summary>The distance from one station to the next.</summary>
    private const float Bay = 5;
    private const float WallZ = 3;
    private const float WallHeight = 5;
    private const int Bays = 5;

    public GymRoom()
    {
        IsOpaque = true;
        this.On(new Box(GymColors.Wall)).Blocking();
        // Floor, wall and mats have unlit materials, so these colours shape what is lit, such as
        // the furniture.
        World.Lighting = new Lighting
        {
            Direction = new Vector3(0.45f, -1, 0.5f),
            Sky = Colors.Rgb(0xBCC0CC),
            Bounce = Colors.Rgb(0xA89A88),
            ShadowStrength = 0.35f,
        };
        // The spots given here must match those the station views use, or a station would stand
        // among another one's props. The advertising board is set 0.03 before the wall, so that
        // the two do not share a plane.
        World.Add(
            Floor(),
            Wall(),
            Mats(),
            Furnished(RopeSpot, FurnishRopeBay),
            Furnished(TreadmillSpot, FurnishTreadmillBay),
            Furnished(FocusSpot, FurnishFocusBay),
            new AdBoard3D(1.3f) { LocalPosition = TreadmillSpot + new Vector3(1.2f, 0.8f, WallZ - 0.03f) });
    }

    /// <summary>Where the station stands that was opened last.</summary>
    public Vector3? LastSpot { get; set; }

    private static Model Floor()
    {
        const float depth = 12;
        const float tile = 2.5f;
        // One repeat covers 2.5 by 2.5: 25 / 2.5 = 10 across and 12 / 2.5 = 4.8 in depth, so the
        // planks are not stretched. The centre lies half the depth before the wall, which makes
        // the floor end right at it.
        var mesh = new MeshBuilder().Textured(Bay * Bays / tile, depth / tile)
            .Floor(new Vector3(0, 0, WallZ - (depth / 2)), Bay * Bays, depth);
        var planks = new Material { Texture = GymPrints.Planks.Get(), Unlit = true, IsGround = true };
        return new Model(mesh.Build(), planks);
    }

    private static Model Wall()
    {
        // This vector, 2.5 high, is both the height of the panel's centre and half its extent, so
        // the wall runs from 0 to 5. The print repeats once for each bay, which is also 5 wide, so
        // its square picture keeps its shape and is centred on every station.
        var up = Vector3.UnitY * WallHeight / 2;
        var mesh = new MeshBuilder().Textured(Bays).Panel(up with { Z = WallZ }, Vector3.UnitX * Bay * Bays / 2, up);
        return new Model(mesh.Build(), new Material { Texture = GymPrints.Wall.Get(), Unlit = true });
    }

    private static Model Mats()
    {
        // Flat shapes in one plane would flicker, so the mats lie a little above the floor and
        // their inner discs twice as high. The white ring can share that second height because, at
        // radius 0.95, it lies clear of the inner disc's 0.55.
        var lift = Vector3.UnitY * 0.006f;
        var mesh = new MeshBuilder();
        foreach (var (spot, color) in new[] { (RopeSpot, Palette.Blue), (FocusSpot, Palette.Purple) })
        {
            mesh.Paint(color).Disc(spot + lift, 1.05f);
            mesh.Paint(color.Lighter(0.25f)).Disc(spot + (lift * 2), 0.55f);
            mesh.Paint(Palette.White).Arc(spot + (lift * 2), 0.95f, 0.04f);
        }

        mesh.Paint(GymColors.Teal).Floor(TreadmillSpot + lift, 2.3f, 2.4f);
        return new Model(mesh.Build(), new Material { Unlit = true, IsGround = true });
    }

    /// <summary>
    /// Merges a bay's props into one mesh with one material, so they differ in colour but not in
    /// gloss. The callback works in the bay's own coordinates, and the model's position carries the
    /// whole to the station.
    /// </summary>
    private static Model Furnished(Vector3 spot, Action<MeshBuilder> furnish)
    {
        var mesh = new MeshBuilder();
        furnish(mesh);
        return new Model(mesh.Build(), new Material { Gloss = 0.4f }) { LocalPosition = spot, CastsShadow = true };
    }

    private static void FurnishRopeBay(MeshBuilder mesh)
    {
        // The bars are 0.14 deep, so with their middle 0.12 before the wall their back stays 0.05
        // clear of it.
        mesh.PlacedAt(-1.65f, WallZ - 0.12f).WallBars();
        mesh.PlacedAt(1.15f, 2.5f).DumbbellRack();
        mesh.PlacedAt(-1.15f, 1.7f).GymBall(GymColors.Pink);
        mesh.PlacedAt(1.2f, 0.9f).Kettlebell(Palette.Red);
        mesh.PlacedAt(-1.05f, -0.9f).Bottle();
        mesh.PlacedAt(2.5f, 2.5f).Plant();
    }

    private static void FurnishTreadmillBay(MeshBuilder mesh)
    {
        mesh.PlacedAt(-1.55f, 2.55f).WaterCooler();
        mesh.PlacedAt(-0.95f, 2.6f).Plant();
        mesh.PlacedAt(1.35f, 1.5f).GymBall(GymColors.Orange);
        // Raised by 0.09, a little more than the weights' radius of 0.085, so the dumbbell lies on
        // the floor and not in it.
        mesh.PlacedAt(-0.75f, -1.5f, turn: 20).Dumbbell(Vector3.UnitY * 0.09f, Palette.Red);
        mesh.PlacedAt(-0.95f, -1.2f).Bottle();
    }

    private static void FurnishFocusBay(MeshBuilder mesh)
    {
        // The lockers are 0.45 deep, so 0.25 from the wall leaves 0.025 behind them.
        mesh.PlacedAt(-1.75f, WallZ - 0.25f).Lockers();
        mesh.PlacedAt(1.55f, 1.8f).PunchBag();
        mesh.PlacedAt(0.1f, 2.55f).Bench();
        mesh.PlacedAt(-1.3f, 0.5f).Cone();
        mesh.PlacedAt(1.3f, 0.2f).Cone();
        mesh.PlacedAt(-1.35f, 1.5f).Kettlebell(Palette.Gold);
    }
}
