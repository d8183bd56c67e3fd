namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Moves a grid up and down with the height of a handle, without any limit.</summary>
public sealed class ScrollViewSlider(Grid grid, Widget slideValue, float maxScrollValue) : Node, IFixedTickable
{
    private float rate;

    public int objectCount { get; private set; }

    public void SetRate(float value) => rate = value;

    public void FixedTick()
    {
        SetRate(slideValue.Position.Y);
        Place();
    }

    protected override void OnStart()
    {
        objectCount = grid.Children.Count;
        Place();
    }

    private void Place() => grid.Position = new Vector2(0, rate * maxScrollValue);
}
