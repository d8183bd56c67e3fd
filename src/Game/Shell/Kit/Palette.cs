namespace Vesk.Game.Shell;

/// <summary>A floodlit evening match, as a toy: deep navy, bright turf, and the colours of the cards.</summary>
public static class Palette
{
    /// <summary>Wells and bars.</summary>
    public static readonly SKColor Night = Colors.Rgb(0x0A1428);
    public static readonly SKColor PanelDark = Colors.Rgb(0x12213F);
    public static readonly SKColor PanelLight = Colors.Rgb(0x1C3260);
    public static readonly SKColor Outline = Colors.Rgb(0x2B4A86);

    /// <summary>Second-rank text.</summary>
    public static readonly SKColor Muted = Colors.Rgb(0x9DB2D9);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Green = Colors.Rgb(0x35C759);
    public static readonly SKColor Gold = Colors.Rgb(0xFFC933);
    public static readonly SKColor Red = Colors.Rgb(0xF0443C);
    public static readonly SKColor Blue = Colors.Rgb(0x38A6FF);
    public static readonly SKColor Purple = Colors.Rgb(0x9B5CFF);
    public static readonly SKColor TurfLight = Colors.Rgb(0x35A552);
    public static readonly SKColor TurfDark = Colors.Rgb(0x2F9A4A);

    /// <summary>What dims a screen under a dialog.</summary>
    public static readonly SKColor Scrim = Colors.Rgb(0x050A14).Faded(0.82f);
}
