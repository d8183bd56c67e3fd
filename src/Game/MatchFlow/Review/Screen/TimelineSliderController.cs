namespace Vesk.Game.Level.VarUIScene;

/// <summary>Scrubs, plays and pauses the replay, and zooms its cameras.</summary>
public sealed class TimelineSliderController : Column, ITickable
{
    /// <summary>The slider stops this short of the replay's end.</summary>
    private const float EndMargin = 0.1f;
    private const int FramesPerJump = 2;

    /// <summary>The field of view when fully zoomed in (x) and at rest (y).</summary>
    private static readonly Vector2 FocusMinMax = new(16, SoccerTimelineSceneManager.FieldOfView);

    private readonly Picture playGlyph = Kit.Icon("glyph-play", 60).Tinted(Accent.Reward.Ink);
    private Timeline? _playableDirector;
    private IReadOnlyList<Camera> _allCamerasRef = [];
    private bool isPlaying;

    public TimelineSliderController()
    {
        PlayPauseButton.Sized(120, 104).On(Accent.Reward.Raised(28, 8)).Padded(0, 0, 0, 8).With(playGlyph);
        this.FillWidth().With(
            Kit.Row(PlayPauseButton, TimelineSlider.Grow()).Spaced(16).FillWidth(),
            Kit.Row(Kit.Stack(Kit.Icon("glyph-zoom", 56)).Wide(120), FovSlider.Grow()).Spaced(16).FillWidth());
        Own(PlayPauseButton.Clicks.Subscribe(_ => ButtonOnPlayPausePressed()));
        Own(TimelineSlider.Changed.Subscribe(OnSliderValueChanged));
        Own(TimelineSlider.Held.Subscribe(isHeld => (isHeld ? OnPointerDown : (Action)OnPointerUp)()));
        Own(FovSlider.Changed.Subscribe(FocusCamera));
    }

    public Slider TimelineSlider { get; } = Kit.Slider(Accent.Reward);

    public Slider FovSlider { get; } = Kit.Slider(Accent.Neutral);

    public Button PlayPauseButton { get; } = new() { Id = "var_play_pause_btn" };

    public OnAirTag StateTag { get; } = new(ReviewTexts.Stopped);

    /// <summary>Shows the replay's first moment, paused and without zoom.</summary>
    public void EnableTimelineSlider(Timeline? replay, IReadOnlyList<Camera> cameras)
    {
        (_playableDirector, _allCamerasRef) = (replay, cameras);
        TimelineSlider.Max = (replay?.Duration ?? 1) - EndMargin;
        Rest(0);
    }

    /// <summary>Leaves the replay on the pose that the decisions are made on.</summary>
    public void OnExitVarCamScene()
    {
        Rest(TimelineSlider.Max);
        _playableDirector = null;
    }

    /// <summary>Nudges a paused replay on as the camera changes.</summary>
    public void JumpTimelineOneFrame()
    {
        if (_playableDirector is { IsPlaying: false } replay && ActiveInTree)
        {
            replay.Time += FramesPerJump * Time.UnscaledDelta;
        }
    }

    /// <summary>Narrows the field of view by some degrees.</summary>
    public void PinchZoom(float delta) => FovSlider.Value += delta / (FocusMinMax.Y - FocusMinMax.X);

    public void Tick()
    {
        if (_playableDirector is { } replay && !TimelineSlider.IsHeld)
        {
            TimelineSlider.SetSilently(replay.Time);
        }
    }

    private void Rest(float time)
    {
        SetPlayStatus(false);
        StateTag.Word.Caption = ReviewTexts.Stopped;
        FovSlider.Value = 0;
        TimelineSlider.SetSilently(time);
        OnSliderValueChanged(time);
    }

    private void OnSliderValueChanged(float time) => _playableDirector?.Time = time;

    private void OnPointerDown()
    {
        ReviewTutorial.Unfocus();
        _playableDirector?.Pause();
    }

    private void OnPointerUp()
    {
        SetPlayStatus(isPlaying);
        VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_SHOW_SECOND_CAMERA_TUTORIAL);
    }

    private void ButtonOnPlayPausePressed()
    {
        VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_SHOW_SECOND_CAMERA_TUTORIAL);
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
        if (!isPlaying && TimelineSlider.Value >= TimelineSlider.Max)
        {
            TimelineSlider.Value = 0;
        }

        SetPlayStatus(!isPlaying);
    }

    /// <summary>Playing shows "Playing"; a pause leaves the tag as it was, until the screen opens again.</summary>
    private void SetPlayStatus(bool plays)
    {
        isPlaying = plays;
        playGlyph.Art = Icons.Named(plays ? "glyph-pause" : "glyph-play");
        if (plays)
        {
            StateTag.Word.Caption = ReviewTexts.Playing;
            _playableDirector?.Play();
        }
        else
        {
            _playableDirector?.Pause();
        }
    }

    private void FocusCamera(float focusAmount)
    {
        foreach (var camera in _allCamerasRef)
        {
            camera.FieldOfView = float.Lerp(FocusMinMax.Y, FocusMinMax.X, focusAmount);
        }
    }
}
