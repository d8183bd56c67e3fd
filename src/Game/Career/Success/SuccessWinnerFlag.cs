namespace Vesk.Game.Career;

/// <summary>A supporter's flag in the winner's colours, waved on its pole.</summary>
public sealed class SuccessWinnerFlag : Picture
{
    private const int Stripes = 5;
    private const float Swing = 7;
    private const string Cloth = "M104 8Q126 -2 148 10T196 10V68Q170 80 148 68T104 66Z";
    private const string Pole = "M96 4a4 4 0 0 1 8 0V136a4 4 0 0 1 -8 0Z";

    /// <param name="lean">Degrees anticlockwise; the cloth flies to the side that it leans to.</param>
    public SuccessWinnerFlag(SKColor[] colors, float lean)
    {
        Art = Art.Drawn((Cloth, string.Join(',', colors)), 200, 140, canvas => Paint(canvas, colors));
        Pivot = new Vector2(0.5f, 0);
        Scale = new Vector2(lean > 0 ? -1 : 1, 1);
        this.Sized(200, 140).Looping(1.1f, turn => Rotation = lean + (Swing * MathF.Sin(turn * MathF.Tau)));
    }

    private static void Paint(SKCanvas canvas, SKColor[] colors)
    {
        canvas.FillPath(Pole, Palette.Muted);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Each stripe paints the cloth from its own edge to the tip, over those before it.
            canvas.ClipRect(new SKRect(104 + (stripe * 92f / Stripes), 0, 200, 140), antialias: true);
            canvas.FillPath(Cloth, colors is [] ? Palette.White : colors[stripe % colors.Length]);
        }
    }
}
