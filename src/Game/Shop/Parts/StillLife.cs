namespace Vesk.Game.Shop;

/// <summary>The pictures of goods: arrangements of icons and props, as "Shop/Pictures" lists them.</summary>
public static class StillLife
{
    private const float Width = 160;
    private const float Height = 120;
    private const string List = "Shop/Pictures";

    /// <param name="name">A product's id, or the name of a picture that stands for no product.</param>
    /// <param name="width">The width to show it at.</param>
    public static Picture Of(string name, float width)
    {
        // Without the list, goods are shown without their pictures. Reading it takes milliseconds, and collections
        // follow from what it makes, in the frame that builds the first offer of a launch: the list as shipped is
        // read once, ahead, on another thread.
        var pictures = Content.SeesShipped(List)
            ? Content.LoadShipped<Dictionary<string, Piece[]>>(List)
            : Content.TryLoad<Dictionary<string, Piece[]>>(List);
        var pieces = pictures is null ? [] : pictures[name];
        var art = Art.Drawn((nameof(StillLife), name, pieces.Length), Width, Height, canvas => Paint(canvas, pieces));
        return new Picture(art).Sized(width, width * Height / Width);
    }

    /// <summary>Reads the list as shipped, on any thread, before any offer is built.</summary>
    public static void ReadAhead()
    {
        try
        {
            _ = Content.LoadShipped<Dictionary<string, Piece[]>>(List);
        }
        catch (ContentException)
        {
            // The launch's check of the shipped files finds it, and the offers are then built without it.
        }
    }

    private static void Paint(SKCanvas canvas, Piece[] pieces)
    {
        foreach (var piece in pieces)
        {
            canvas.Save();
            canvas.Translate(piece.x, piece.y);
            canvas.RotateDegrees(piece.turn);
            canvas.Translate(-piece.size / 2, -piece.size / 2);
            Art.Svg(piece.art).Paint(canvas, new SKSize(piece.size, piece.size));
            canvas.Restore();
        }
    }

    /// <summary>One square drawing, placed by its middle from the top left, and turned clockwise.</summary>
    private sealed record Piece(string art, float x, float y, float size, float turn = 0);
}
