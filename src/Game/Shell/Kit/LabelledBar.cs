/*
 * Lays a count over a progress bar, and Show sets both from the same two numbers so they agree.
 */
namespace Vesk.Game.Shell;

/// <summary>A bar with its own numbers on it, such as "3/5".</summary>
public sealed class LabelledBar : Widget
{
    public LabelledBar(Accent? accent = null, float height = 52)
    {
        Bar = Kit.Bar(accent, height).AtLeast(0);
        // Scales with the bar but stops at 30: the default height 52 gives about 34.3.
        Label = Kit.Small().FontSize(Math.Max(30, height * 0.66f)).Outlined(Palette.Night, 6);
        this.FillWidth().With(Bar, Label);
    }

    public Bar Bar { get; }

    public Label Label { get; }

    public void Show(int current, int total)
    {
        (Bar.Max, Bar.Value) = (total, current);
        Label.Text = $"{current}/{total}";
    }
}
