namespace Vesk.Game.Shop;

/// <summary>Holds what a presenter of the shop binds, for as long as its screen is open.</summary>
public abstract class OfferPresenter : IStartable, IDisposable
{
    private readonly CompositeDisposable bindings = [];

    protected static DataModel Data => DataView.Data;

    public abstract void Start();

    public virtual void Dispose()
    {
        bindings.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Keep(IDisposable binding) => bindings.Add(binding);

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
