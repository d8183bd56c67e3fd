namespace Vesk.Game.GYM;

/// <summary>Shows the "+1" of every success.</summary>
public sealed class UIPoolView : RegisterModule
{
    private const int PoolSize = 10;

    public UIPoolView()
    {
        var pool = new WidgetPool<FlyingText>(this, PoolSize, () => new FlyingText());
        this.Listen<(string Text, Vector2 Point)>(
            GYMEvents.POOL_TAKE_TEXT, wanted => pool.Take().Initialize(wanted.Text, wanted.Point));
        this.Listen<FlyingText>(GYMEvents.POOL_RESEND_TEXT, pool.Return);
    }
}
