namespace Vesk.Game.Shop;

/// <summary>Binds a presenter of the shop to its screen, for as long as <paramref name="owner"/> is open.</summary>
public abstract class OfferPresenter(IOwner owner) : IStartable
{

    protected static DataModel Data => DataView.Data;

    public abstract void Start();

    protected void Keep(IDisposable binding) => owner.Own(binding);

    protected void Bind(Button button, string name, Action action) =>
        Keep(button.AddObservableClickEvent(action, name));

    protected void Hear<T>(Action<T> handle) => Keep(VeskBus.Subscribe(handle));

    /// <summary>Hears only what happens from now on: the bus would replay purchases that nobody heard.</summary>
    protected void Hear(string key, Action handle)
    {
        var isListening = false;
        Keep(VeskBus.Subscribe(key, () =>
        {
            if (isListening)
            {
                handle();
            }
        }));
        isListening = true;
    }
}
