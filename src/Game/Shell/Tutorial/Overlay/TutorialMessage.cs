namespace Vesk.Game.Shell;

/// <summary>What the old hand who shows the player round has to say.</summary>
public sealed class TutorialMessage : Column
{
    private static readonly Phrase Ok = new(2040, "OK");

    /// <summary>How far and how long the words shake, and how much what they ask for swells, at a tap held back.
    /// </summary>
    private const float NudgeShake = 32;
    private const float NudgeTime = 0.5f;
    private const float NudgeSwell = 1.25f;

    private readonly Label _text = Kit.Text().FontSize(40).Aligned(Alignment.Start);
    private readonly Row _speech;

    // OK swells within this, as the button's own scale is its press.
    private readonly Widget _okHolder;

    public TutorialMessage()
    {
        var mentor = Kit.Icon(Mentor, 156);
        _speech = Kit.Row(mentor, _text.Grow()).On(Skins.Highlight).Padded(28, 26, 36, 26).FillWidth();
        _okHolder = Kit.Stack(OkBtn);
        this.Spaced(Kit.Gap).With(_speech, _okHolder);
    }

    public static Art Mentor => Art.Svg("Referees/6");

    public KitButton OkBtn { get; } = Kit.PrimaryButton(Ok);

    /// <summary>Shakes the words, and swells OK where it shows: the player tapped elsewhere than asked.</summary>
    public void Nudge()
    {
        _speech.KillTweens();
        _speech.Position = Vector2.Zero;
        _speech.Shake(NudgeShake, NudgeTime);
        if (OkBtn.Active)
        {
            Swell(_okHolder);
        }
    }

    /// <summary>Swells a widget for a moment and brings it back to its size.</summary>
    public static void Swell(Widget widget)
    {
        widget.KillTweens();
        widget.Scale = Vector2.One;
        widget.ScaleTo(NudgeSwell, NudgeTime / 2).Eased(Ease.OutSine).Yoyo(2);
    }

    public void Show(TutorialData step)
    {
        Width = step.messageTxtWidth;
        _speech.Active = step.showMessage;
        _text.Caption = step.showMessage ? new Phrase(step.localizationID, step.message) : default(LiveText);
        OkBtn.Active = _okHolder.Active = step.showOkButton;
        this.PopIn(duration: 0.3f);
    }
}
