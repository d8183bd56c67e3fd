namespace Vesk.SDK.Amplitute;

/// <summary>A group of analytics events, each made from something that the game announces on the bus.</summary>
public abstract class AnalyticsCatalogue(AnalyticsReporter reporter)
{
    private IOwner? _owner;
    private bool _isDisposed;

    protected static DataModel Data => DataView.Data;

    protected static string CurrentLeagueName =>
        VeskBus.Request<League?>(LeagueEvents.ON_GET_CURRENT_LEAGUE)?.leagueName ?? "";

    protected static string EquippedReferee =>
        Data.refereeCharacters[Math.Abs(Data.SelectedRefereeIndex) % Data.refereeCharacters.Length].name;

    protected AnalyticsReporter Reporter => reporter;

    private IOwner Owner => _owner ?? throw new InvalidOperationException("The catalogue listens only once owned.");

    protected bool IsDisposed => _isDisposed;

    public static string LeagueName(int league) =>
        VeskBus.Request<int, League?>(LeagueEvents.ON_GET_LEAGUE, league)?.leagueName ?? "";

    /// <summary>Listens for as long as <paramref name="owner"/> lives.</summary>
    public void Listen(IOwner owner)
    {
        _owner = owner;
        owner.Own(Disposable.Create(() => _isDisposed = true));
        SetSubscriptions();
    }

    public abstract void SetSubscriptions();

    // Handlers are guarded: the bus catches nothing, and a report must never break the game that it reports on.
    protected void On<T>(Action<T> handler) =>
        Owner.Own(VeskBus.Subscribe<T>(message => Log.Guard(message, handler)));

    protected void On<T>(string key, Action<T> handler) =>
        Owner.Own(VeskBus.Subscribe<T>(key, payload => Log.Guard(payload, handler)));

    protected void On(string key, Action handler) => Owner.Own(VeskBus.Subscribe(key, () => Log.Guard(handler)));

    protected void Send(string name, EventProperties properties) => reporter.SendAmplitudeEvent(name, properties);

    protected void Set(string property, object value) => reporter.SetUserProperty(property, value);
}
