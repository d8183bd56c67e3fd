/*
 * Scales a fixed end-of-game amount by the whole multiplier passed to SetToX, then writes the
 * product to the label and tints the arrow to match.
 */
namespace Vesk.Game.Career;

/// <summary>For a bar of whole multipliers: colours its arrow and names the prize.</summary>
public sealed class MultiplyManager(Picture arrow, Label amountText, int endGameAmount)
{
    private static readonly Phrase Get = new(5412, "GET XXX");
    private static readonly SKColor ColorX2 = Palette.Blue;
    private static readonly SKColor ColorX3 = Palette.Green;
    private static readonly SKColor ColorX5 = Palette.Red;

    public int currentXMultiply { get; private set; }

    public void SetToX(int index)
    {
        // An index other than 2, 3 or 5 keeps the arrow's present tint, but the label still
        // changes.
        currentXMultiply = index;
        arrow.Tint = index switch { 2 => ColorX2, 3 => ColorX3, 5 => ColorX5, _ => arrow.Tint };
        amountText.Text = Get.With(endGameAmount * index);
    }
}
