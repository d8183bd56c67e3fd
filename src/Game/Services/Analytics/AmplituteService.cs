namespace Vesk.SDK.Amplitute;

/// <summary>
/// Product analytics. Nothing calls it but the start-up: the catalogues listen on the bus, and turn what the game
/// announces into events and user properties.
/// </summary>
public sealed class AmplituteService(IAmplituteFpsCounter amplituteFpsCounter, IOwner scope) : IAmplituteService
{
    private readonly AnalyticsReporter _reporter = new();
    private UserProperties? _user;

    public Task InitializeAsync(string sdkKey, string secretKey)
    {
        try
        {
            _reporter.Initialize(sdkKey);
            _user ??= Subscribe();
            _user.SetStartUpProperties();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"Amplitude init failed: {exception}");
            return Task.FromException(exception);
        }
    }

    public void OnMainMenuCrossPromoClicked() =>
        _reporter.SendAmplitudeEvent(Parameters.crossPromoMain, new() { [Parameters.crossPromoIsClickedMain] = true });

    public void OnCrossPromoPopupClickedPlay(bool val) =>
        _reporter.SendAmplitudeEvent(Parameters.crossPromoPopup, new() { [Parameters.crossPromoIsClickedPlay] = val });

    private UserProperties Subscribe()
    {
        // Sessions come first, so that the start of the run is reported before its steps.
        var user = new UserProperties(_reporter);
        AnalyticsCatalogue[] catalogues =
        [
            new SessionCatalogue(_reporter),
            new MatchCatalogue(_reporter, amplituteFpsCounter),
            new ProgressCatalogue(_reporter, user),
            new ShopCatalogue(_reporter),
            new FeatureCatalogue(_reporter),
            user,
        ];
        foreach (var catalogue in catalogues)
        {
            catalogue.Listen(scope);
        }

        return user;
    }
}
