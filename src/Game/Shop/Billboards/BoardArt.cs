/*
 * Paints in a fixed space of 512 by 128 units, scaled to the size asked for, so one layout serves
 * both textures and widgets. The box is painted first, because the picture and the name lie on top
 * of it.
 */
namespace Vesk.Game.Ads.GADSME;

/// <summary>A sponsor's board: its product and its name, in a frame.</summary>
internal sealed record BoardArt(Sponsor Sponsor) : Art
{
    public const float WidthOverHeight = 4;

    private const float Width = 512;
    private const float Height = Width / WidthOverHeight;
    private const float Frame = 6;
    private const float NameLeft = 136;

    public override float? Aspect => WidthOverHeight;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Width, size.Height / Height);
        // The name may take up to 512 - 136 - 24 = 352 units of width.
        var name = TextBlock.Of(Sponsor.Name, Styles.Title, new Vector2(Width - NameLeft - (4 * Frame), Height));
        // Centres the name between 136 and 500, so a name 200 wide starts at (636 - 200) / 2 =
        // 218.
        var corner = (new Vector2(Width + NameLeft - (2 * Frame), Height) - name.Size) / 2;
        Place(new Box(Sponsor.Top, Sponsor.Bottom, 12).Outlined(Palette.Night, Frame), SKRect.Create(Width, Height));
        Place(Svg(Sponsor.Picture), SKRect.Create(3 * Frame, Frame, Height - (2 * Frame), Height - (2 * Frame)));
        Place(name.Art, SKRect.Create(corner.X, corner.Y, name.Size.X, name.Size.Y));

        void Place(Art art, SKRect rect)
        {
            // Saving and restoring keeps one piece's offset from shifting the next.
            var saved = canvas.Save();
            canvas.Translate(rect.Location);
            art.Paint(canvas, rect.Size);
            canvas.RestoreToCount(saved);
        }
    }
}
