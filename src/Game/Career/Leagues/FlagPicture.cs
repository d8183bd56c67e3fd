/*
 * Shows a country's picture at three to two inside a white rounded border, and can switch to
 * another country later.
 */
namespace Vesk.Game.Career;

/// <summary>A country's flag in a thin frame.</summary>
public sealed class FlagPicture : Widget
{
    private const float Shape = 1.5f;

    private readonly Picture cloth = new();

    public FlagPicture(float width, Country? country = null)
    {
        // Rounding up gives a width of 100 a frame of 4.
        var frame = MathF.Ceiling(width / 30);
        this.On(new Box(Palette.White, frame * 1.5f)).Padded(frame).With(cloth.Sized(width, width / Shape));
        Show(country);
    }

    /// <summary>
    /// Null empties the frame.
    /// </summary>
    public void Show(Country? country) => cloth.Art = country?.sprite;
}
