namespace Vesk.Game.Level.VarUIScene;

/// <summary>The controls of the VAR screen: the replay's slider, the zoom and the three cameras.</summary>
public sealed class VarScreen : Widget, IWheelTarget
{
    private const float DegreesPerNotch = 4;

    public VarScreen()
    {
        var cameras = Kit.Row([VarCamReturnButton, .. ChangeVarCamButtons]).Spaced(16).FillWidth();
        this.Fill().Blocking().With(
            TimelineSliderController.StateTag,
            new BottomSheet(TimelineSliderController, cameras.Margined(0, 0, 0, 8)).Spaced(12));
    }

    public TimelineSliderController TimelineSliderController { get; } = new();

    public Button VarCamReturnButton { get; } = Kit.IconButton("glyph-left", Accent.Go, 120);

    public IReadOnlyList<CameraButton> ChangeVarCamButtons { get; } =
        [.. Enumerable.Range(1, SoccerTimelineSceneManager.CameraCount).Select(number => new CameraButton(number))];

    /// <summary>The wheel stands in for two fingers.</summary>
    public void OnWheel(float notches) => TimelineSliderController.PinchZoom(notches * DegreesPerNotch);
}
