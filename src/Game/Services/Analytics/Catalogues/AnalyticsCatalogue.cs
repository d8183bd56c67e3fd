namespace Vesk.SDK.Amplitute;

/// <summary>A group of analytics events, each made from something that the game announces on the bus.</summary>
public abstract class AnalyticsCatalogue(AnalyticsReporter reporter) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];

    protected static DataModel Data => DataView.Data;

    protected static string CurrentLeagueName =>
        VeskBus.Request<League?>(LeagueEvents.ON_GET_CURRENT_LEAGUE)?.leagueName ?? "";

    protected static string EquippedReferee =>
        Data.refereeCharacters[Math.Abs(Data.SelectedRefereeIndex) % Data.refereeCharacters.Length].name;

    protected AnalyticsReporter Reporter => reporter;

    protected bool IsDisposed => _subscriptions.IsDisposed;

    public static string LeagueName(int league) =>
        VeskBus.Request<int, League?>(LeagueEvents.ON_GET_LEAGUE, league)?.leagueName ?? "";

    public abstract void SetSubscriptions();

    public void Dispose() => _subscriptions.Dispose();

    // Handlers are guarded: the bus catches nothing, and a report must never break the game that it reports on.
    protected void On<T>(Action<T> handler) =>
        _subscriptions.Add(VeskBus.Subscribe<T>(message => Log.Guard(message, handler)));

    protected void On<T>(string key, Action<T> handler) =>
        _subscriptions.Add(VeskBus.Subscribe<T>(key, payload => Log.Guard(payload, handler)));

    protected void On(string key, Action handler) =>
        _subscriptions.Add(VeskBus.Subscribe(key, () => Log.Guard(handler)));

    protected void Send(string name, EventProperties properties) => reporter.SendAmplitudeEvent(name, properties);

    protected void Set(string property, object value) => reporter.SetUserProperty(property, value);
}
