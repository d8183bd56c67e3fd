namespace Vesk.Game.GYM;

/// <summary>Where the "+1" of every success is shown.</summary>
public sealed class UIPoolView : RegisterModule<UIPoolPresenter>
{
    private const int PoolSize = 10;

    public UIPoolView() => Pool = new WidgetPool<FlyingText>(this, PoolSize, () => new FlyingText());

    public WidgetPool<FlyingText> Pool { get; }
}
