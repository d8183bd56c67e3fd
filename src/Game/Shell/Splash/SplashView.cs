namespace Vesk.Game.Shell;

/// <summary>Covers the game while it starts or restarts. The autosave waits until it is gone.</summary>
public sealed class SplashView : RegisterModule
{
    public const string GoneMessage = "The splash screen is gone.";

    private const float FadeTime = 0.3f;

    /// <summary>Seconds at most that the splash stays up for a screen behind it that is not yet drawn whole.</summary>
    private const float MostHeld = 1.5f;

    /// <summary>
    /// Held over a screen that is still being drawn, the splash is a hair short of opaque, which nobody sees, so that
    /// the screen behind it is drawn and its 3D views make their first pictures.
    /// </summary>
    private const float HeldAlpha = 0.999f;

    private readonly Bar _splashSlider = Kit.Bar(Accent.Reward, 48);
    private readonly Button _emailBtn = Kit.IconButton("glyph-mail").At(Anchor.TopRight).Margined(Kit.Margin).Hidden();
    private bool _isFirebaseReady;
    private bool _isDataReady;
    private int _showings;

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
        _showings++;
        Alpha = 1;
        IgnoresPointer = false;
        Active = true;
        SetProgress(0);
        CheckBoth();
    }

    /// <summary>
    /// Fades the splash out once the screen behind it is drawn whole, so that the player never sees a screen that is
    /// still missing its stadium or its people.
    /// </summary>
    public void StartDestroying()
    {
        SetProgress(1);
        Alpha = HeldAlpha;
        Runtime.Current.Stage.IsCovered = true;
        FadeOnceWhole(_showings).Forget();
    }

    private async Task FadeOnceWhole(int showing)
    {
        var since = Time.Unscaled;
        await Wait.Until(() => Runtime.Current.Stage.IsWhole || Time.Unscaled - since >= MostHeld);
        if (showing != _showings)
        {
            return;
        }

        Runtime.Current.Stage.IsCovered = false;
        IgnoresPointer = true;
        CheckBoth();
        _ = this.FadeTo(0, FadeTime).Unscaled().OnComplete(() =>
        {
            Active = false;
            Runtime.Current.Stage.CoverGone();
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
