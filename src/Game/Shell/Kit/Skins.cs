namespace Vesk.Game.Shell;

/// <summary>The backgrounds that screens are made of.</summary>
public static class Skins
{
    public static readonly Box Panel = new Box(Palette.PanelLight, Palette.PanelDark, 40)
        .Outlined(Palette.Outline)
        .Shadowed(SKColors.Black.Faded(0.35f), 6, 8);

    /// <summary>A panel that is current or chosen.</summary>
    public static readonly Box Highlight = Panel.Outlined(Palette.Gold, 6).Shadowed(Palette.Gold.Faded(0.4f), 10);

    /// <summary>A raised cell on a panel.</summary>
    public static readonly Box Tile = new Box(Colors.Rgb(0x2B4A86), Colors.Rgb(0x213C74), 28)
        .Outlined(Colors.Rgb(0x3B5FA3), 3);

    /// <summary>A hollow in a panel.</summary>
    public static readonly Box Well = new(Palette.Night, 28);

    public static readonly Box Pill = new Box(Palette.Night, Box.Round).Outlined(Palette.Outline, 3);

    public static readonly Box Knob =
        new Box(Palette.White, Colors.Rgb(0xC9D8F2), Box.Round).Shadowed(SKColors.Black.Faded(0.4f), 4, 4);

    public static readonly Box Scrim = new(Palette.Scrim);

    /// <summary>A soft white spot, to be tinted.</summary>
    public static readonly Art Glow = Art.Drawn("glow", 2, 2, canvas => FillFading(canvas.DrawPaint));

    /// <summary>White beams from the middle, to be tinted.</summary>
    public static readonly Art Rays = Art.Drawn("rays", 2, 2, canvas => FillFading(pen =>
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            canvas.DrawArc(new SKRect(0, 0, 2, 2), degrees, 15, true, pen);
        }
    }));

    private static void FillFading(Action<SKPaint> fill)
    {
        var white = SKColors.White;
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(1, 1), 1, [white, white.Faded(0.4f), white.Faded(0)], SKShaderTileMode.Clamp);
        using var pen = new SKPaint { IsAntialias = true, Shader = fade };
        fill(pen);
    }
}
