/*
 * Links the text pool to the bus: a request with a text and a point takes a label and starts it,
 * and a finished label comes back through the second subscription. The view owns both
 * subscriptions.
 */
namespace Vesk.Game.GYM;

public sealed class UIPoolPresenter(UIPoolView view) : IStartable
{
    public void Start()
    {
        view.Own(VeskBus.Subscribe<(string, Vector2)>(GYMEvents.POOL_TAKE_TEXT, TakeText));
        view.Own(VeskBus.Subscribe<FlyingText>(GYMEvents.POOL_RESEND_TEXT, view.Pool.Return));
    }

    private void TakeText((string Text, Vector2 Point) wanted) =>
        view.Pool.Take().Initialize(wanted.Text, wanted.Point);
}
