namespace Vesk.Game.Shell;

/// <summary>What the old hand who shows the player round has to say.</summary>
public sealed class TutorialMessage : Column
{
    private static readonly Phrase Ok = new(2040, "OK");

    private readonly Label _text = Kit.Text().FontSize(40).Aligned(Alignment.Start);
    private readonly Row _speech;

    public TutorialMessage()
    {
        var mentor = Kit.Icon(Mentor, 156);
        _speech = Kit.Row(mentor, _text.Grow()).On(Skins.Highlight).Padded(28, 26, 36, 26).FillWidth();
        this.Spaced(Kit.Gap).With(_speech, OkBtn);
    }

    public static Art Mentor => Art.Svg("Referees/6");

    public KitButton OkBtn { get; } = Kit.PrimaryButton(Ok);

    public void Show(TutorialData step)
    {
        Width = step.messageTxtWidth;
        _speech.Active = step.showMessage;
        _text.Caption = step.showMessage ? new Phrase(step.localizationID, step.message) : default(LiveText);
        OkBtn.Active = step.showOkButton;
        this.PopIn(duration: 0.3f);
    }
}
