namespace Vesk.Game.Shell;

/// <summary>The game's type: a display face for titles, numbers and buttons, and a plain one for sentences.</summary>
public static class Styles
{
    public static readonly Font Display = new(700, "League Spartan", "Futura", "Century Gothic", "Segoe UI");
    public static readonly Font Reading = new(600, "Inter", "Segoe UI", "Helvetica Neue");

    public static readonly TextStyle Title = new(Display, 68, Palette.White)
    {
        Shadow = Palette.Night.Faded(0.55f),
        Sprites = new Dictionary<int, Art>
        {
            [0] = Icons.Named("gold"),
            [5] = Icons.Named("glyph-play"),
            [9] = Icons.Named("gold"),
        },
    };

    public static readonly TextStyle Heading = Title with { Size = 48 };

    /// <summary>Names under icons, and tags.</summary>
    public static readonly TextStyle Small = Title with { Size = 34 };

    public static readonly TextStyle Text = Title with { Font = Reading, Size = 38, Lines = 0, Shadow = default };

    public static readonly TextStyle Note = Text with { Size = 30, Color = Palette.Muted };

    /// <summary>Big words straight on the pitch or a picture.</summary>
    public static readonly TextStyle Shout =
        Title with { Size = 110, Outline = Palette.Night, OutlineWidth = 9, Shadow = Palette.Night };
}
