namespace Vesk.Game.Career;

/// <summary>A supporter's flag in the winner's colours, waving on its pole.</summary>
public sealed class SuccessWinnerFlag : Widget
{
    private const int Strips = 5;

    /// <param name="lean">Degrees anticlockwise; the cloth flies to the side that it leans to.</param>
    public SuccessWinnerFlag(SKColor[] colors, float lean)
    {
        var cloth = Kit.Row(Enumerable.Range(0, Strips).Select(index => Strip(colors, index))).Spaced(-1);
        var pole = new Widget().Sized(7, 130).On(new Box(Palette.Muted, Box.Round));
        this.Sized(7, 130).Rotated(lean).With(cloth.Sized(86, 56).Floating(Anchor.Top, 44, -4), pole);
        Pivot = new Vector2(0.5f, 0);
        Scale = new Vector2(lean > 0 ? -1 : 1, 1);
    }

    private static Widget Strip(SKColor[] colors, int index)
    {
        var color = colors is [] ? Palette.White : colors[index % colors.Length];
        var (strip, swing) = (new Widget().Sized(18, 56).On(new Box(color)), index * 1.6f);
        return strip.Looping(0.9f, turn => strip.Position = new(0, swing * MathF.Sin((turn * MathF.Tau) - index)));
    }
}
