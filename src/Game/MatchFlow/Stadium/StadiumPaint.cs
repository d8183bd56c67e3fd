namespace Vesk.Game.MatchFlow;

/// <summary>The colours and painted pictures that the stadium's parts share.</summary>
internal static class StadiumPaint
{
    public static readonly SKColor Night = new(0xFF0A1428);
    public static readonly SKColor Concrete = new(0xFF12213F);
    public static readonly SKColor Steel = new(0xFF2B4A86);
    public static readonly SKColor Gold = new(0xFFFFC933);
    public static readonly SKColor Red = new(0xFFF0443C);
    public static readonly SKColor Blue = new(0xFF38A6FF);
    public static readonly SKColor Lamp = new(0xFFFFFAE6);

    public static readonly Material Flat = new() { Unlit = true };

    public static SKColor Shade(SKColor color, float light) =>
        new((byte)(color.Red * light), (byte)(color.Green * light), (byte)(color.Blue * light));
}
