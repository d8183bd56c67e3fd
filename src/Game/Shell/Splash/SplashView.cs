namespace Vesk.Game.Shell;

/// <summary>Covers the game while it starts or restarts. The autosave waits until it is gone.</summary>
public sealed class SplashView : RegisterModule
{
    public const string GoneMessage = "The splash screen is gone.";

    private const float FadeTime = 0.3f;

    private readonly Bar _splashSlider = Kit.Bar(Accent.Reward, 48);
    private readonly Button _emailBtn = Kit.IconButton("glyph-mail").At(Anchor.TopRight).Margined(Kit.Margin).Hidden();
    private bool _isFirebaseReady;
    private bool _isDataReady;

    public SplashView()
    {
        Layer = Layers.Splash;
        Add(
            Kit.Backdrop(withTurf: true),
            new GameLogo().At(Anchor.Center, 0, 190),
            Kit.Column(_splashSlider, Kit.Small($"v{App.Version}")).Wide(720).At(Anchor.Bottom, 0, 150),
            _emailBtn);
    }

    public float Progress => _splashSlider.Value;

    public void SetProgress(float progress) => _splashSlider.Value = progress;

    public void Show()
    {
        this.KillTweens();
        Alpha = 1;
        IgnoresPointer = false;
        Active = true;
        SetProgress(0);
        CheckBoth();
    }

    public void StartDestroying()
    {
        SetProgress(1);
        IgnoresPointer = true;
        CheckBoth();
        this.FadeTo(0, FadeTime).Unscaled().OnComplete(() =>
        {
            Active = false;
            Log.Info(GoneMessage);
        });
    }

    protected override void OnCreate()
    {
        _emailBtn.AddObservableClickEvent(SupportPage.Open, "loading_email_btn");
        Own(VeskBus.Subscribe(DataEvents.ON_DATA_READY, OnDataReady));
        Own(VeskBus.Subscribe(FirebaseEvents.ON_REMOTECONFIG_COMPLETE, OnRemoteConfigComplete));
        VeskBus.RegisterRequestHandler(LoadEvents.IS_GAME_LOADING, IsGameLoading);
    }

    /// <summary>The game takes clicks while the splash fades, and what they change must be saved.</summary>
    private bool IsGameLoading() => Active && !IgnoresPointer;

    private void OnDataReady()
    {
        _isDataReady = true;
        CheckBoth();
    }

    private void OnRemoteConfigComplete()
    {
        _isFirebaseReady = true;
        CheckBoth();
    }

    /// <summary>The support link needs the player's id from the one and its address from the other.</summary>
    private void CheckBoth() => _emailBtn.Active = _isDataReady && _isFirebaseReady && !IgnoresPointer;
}
