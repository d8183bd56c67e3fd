namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Slides content sideways to one of some preset places, each given as a rate from 0 to 1.</summary>
public sealed class ProgressUI(Widget contentRect, float minValue, float maxValue, float[] scrollRateByShow) : Node
{
    public void SetScrollRate(int index) =>
        contentRect.Position = new Vector2(scrollRateByShow[index].Remap(0, 1, minValue, maxValue), 0);
}
