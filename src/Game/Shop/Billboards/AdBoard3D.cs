/*
 * Builds an upright panel and leaves the choice of sponsor to a SponsorRota child. On each change
 * the rota calls Print, which draws the board into a texture the first time and takes the finished
 * material from prints after that.
 */
namespace Vesk.Game.Ads.GADSME;

/// <summary>A billboard in a 3D scene. It stands on its node's place and faces -z.</summary>
public sealed class AdBoard3D : Model, IAdPlacement
{
    private const int TextureWidth = 512;
    /// <summary>
    /// 512 across at four to one gives 128 down.
    /// </summary>
    private const int TextureHeight = (int)(TextureWidth / BoardArt.WidthOverHeight);

    private readonly Dictionary<Sponsor, Material> prints = [];
    private readonly SponsorRota rota;

    public AdBoard3D(float width)
    {
        // The panel is centred half its height up, so its foot rests on the node's origin: a width
        // of 8 gives a height of 2, centred at 1.
        var up = Vector3.UnitY * (width / BoardArt.WidthOverHeight);
        Mesh = new MeshBuilder().Textured().Panel(up / 2, Vector3.UnitX * width / 2, up / 2).Build();
        Name = nameof(AdBoard3D);
        rota = Add(new SponsorRota(this, Print));
    }

    public Sponsor Sponsor => rota.Current;

    /// <summary>
    /// A ray counts only when the given camera is the one that the board's own view renders with.
    /// </summary>
    public bool IsAt(Vector2 point, Node camera) =>
        Closest<WorldView>() is { } view && view.Camera == camera && Hit(view.RayAt(point)) is not null;

    private void Print(Sponsor sponsor)
    {
        if (!prints.TryGetValue(sponsor, out var print))
        {
            var texture = new Texture(TextureWidth, TextureHeight, canvas =>
            {
                canvas.Clear(Shell.Palette.Night);
                new BoardArt(sponsor).Paint(canvas, new SKSize(TextureWidth, TextureHeight));
            });
            prints[sponsor] = print = new Material { Texture = texture, Unlit = true, TwoSided = true };
        }

        Material = print;
    }
}
