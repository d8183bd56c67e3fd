namespace Vesk.Game.Simulation;

/// <summary>The crowd's anger bar, and the alarm when it boils over.</summary>
public sealed class RefereeChaserSystemView : RegisterModule<RefereeChaserSystemPresenter>
{
    private const float ShakesPerSecond = 10;

    private static readonly Phrase RunCallout = new(885, "RUNNNN!");

    private readonly Picture darkness = new Picture(PitchArt.Named("danger_vignette")) { Detail = 0.2f, Crops = true };
    private readonly Picture alertImg = Kit.Icon(PitchArt.Named("alert"), 340).Scaled(0);
    private readonly Label runCalloutText = Kit.Shout().Colored(Palette.Gold);
    private readonly Widget alertPanel = new Widget().On(Accent.Danger.Raised(0)).Tall(230).FillWidth();
    private readonly Bar angrySlider = Kit.Bar(Accent.Danger, 52);
    private readonly Row angryBar;

    public RefereeChaserSystemView(PitchStage pitch)
    {
        Pitch = pitch;
        IgnoresPointer = true;
        angryBar = Kit.Row(Kit.Icon(PitchArt.Named("fan"), 104), angrySlider.Grow())
            .On(Skins.Panel).Padded(24, 12, 36, 12).Wide(620).At(Anchor.Bottom, 0, 330);
        Add(
            darkness.Fill().Hidden(),
            alertPanel.Pulsing(1.15f, 0.5f).Hidden(),
            alertImg,
            runCalloutText.At(Anchor.Top, 0, -300).Margined(Kit.Margin, 0).Hidden(),
            angryBar.Hidden());
    }

    public PitchStage Pitch { get; }

    public Tween Shake(float degrees, float duration) => Pitch.Camera.ShakeRoll(degrees, duration, ShakesPerSecond);

    /// <summary>Brings the bar in, fills it from one count of errors to the next, and takes it away.</summary>
    public Tween IncreaseSlider(float errors, float limit)
    {
        angryBar.Active = true;
        (angrySlider.Max, angrySlider.Value) = (limit, errors - 1);
        return Tween.Sequence()
            .Then(angryBar.Scaled(0).ScaleTo(1, 0.2f))
            .At(0.75f, angrySlider.FillTo(errors, 1))
            .Wait(1)
            .Then(angryBar.ScaleTo(0, 0.4f))
            .Call(() => angryBar.Active = false);
    }

    public void Darken()
    {
        darkness.Active = true;
        darkness.Faded(0).FadeTo(1, 0.4f);
    }

    public Tween ShowAlert()
    {
        alertPanel.Active = runCalloutText.Active = true;
        runCalloutText.Faded(1).Caption = LiveText.From(() => $"<Wave>{RunCallout}! </Wave>");
        runCalloutText.Reveal(0.4f);
        return alertImg.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void StopAlertAnimation()
    {
        alertImg.ScaleTo(0, 0.15f);
        alertPanel.Active = false;
    }

    public void Close()
    {
        darkness.FadeTo(0, 0.4f).OnComplete(() => darkness.Active = false);
        runCalloutText.FadeTo(0, 0.4f).OnComplete(() => runCalloutText.Active = false);
    }
}
