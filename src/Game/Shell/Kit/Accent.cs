namespace Vesk.Game.Shell;

/// <summary>The colours of a button, ribbon, tag or bar: its face, the lip below it and the ink on it.</summary>
public sealed record Accent(SKColor Face, SKColor Lip, SKColor Ink)
{
    /// <summary>The screen's main action.</summary>
    public static readonly Accent Go = new(Palette.Green, Colors.Rgb(0x1B8A38), Palette.White);
    public static readonly Accent Reward = new(Palette.Gold, Colors.Rgb(0xC98A00), Palette.Night);
    public static readonly Accent Danger = new(Palette.Red, Colors.Rgb(0xA8211D), Palette.White);
    public static readonly Accent Neutral = new(Palette.Blue, Colors.Rgb(0x1668B8), Palette.White);
    public static readonly Accent Premium = new(Palette.Purple, Colors.Rgb(0x6230BF), Palette.White);

    /// <summary>For actions that should not draw the eye.</summary>
    public static readonly Accent Quiet = new(Palette.Outline, Colors.Rgb(0x16295A), Palette.White);

    /// <summary>A glossy face without a lip.</summary>
    public Box Flat(float radius = Box.Round) =>
        new(Face.Lighter(this == Quiet ? 0.05f : 0.16f), Face, radius) { Gloss = this == Quiet ? 0.05f : 0.24f };

    /// <summary>A glossy face on its lip.</summary>
    public Box Raised(float radius = Kit.Corner, float lip = Kit.Lip) =>
        Flat(radius) with { Lip = Lip, LipHeight = lip };

    /// <summary>A style in this accent's ink.</summary>
    public TextStyle Inked(TextStyle style) =>
        style with { Color = Ink, Shadow = Ink == Palette.White ? Lip.Faded(0.8f) : SKColors.Empty };
}
