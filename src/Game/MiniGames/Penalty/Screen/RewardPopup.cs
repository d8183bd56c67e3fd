/*
 * Announces a scored prize in a timed sequence that needs no tap. Init fills in the prize, then
 * fades and grows the popup; when the growing ends, ClosePanel waits, fades it out and calls back.
 * UIController uses that callback to return to the spot.
 */
namespace PenaltyMinigame;

/// <summary>Cheers a goal and names its prize, below the goal so that the net stays in sight.</summary>
public sealed class RewardPopup : Widget
{
    private const float FadeSeconds = 0.35f;
    private const float GrowSeconds = 0.3f;
    private const float StaySeconds = 1.5f;

    private readonly Picture _icon = Kit.Icon((Art?)null, 190);
    private readonly Label _text = Kit.Title().Lines(2);
    private readonly Particles _confetti = Kit.Confetti();

    public RewardPopup() =>
        this.At(Anchor.Bottom).Margined(Kit.Margin, 70).Hidden().With(
            _confetti,
            Kit.Column(
                Kit.Shout(PenaltyTexts.Goal).FontSize(170).Colored(Palette.Gold),
                Kit.Row(Kit.Stack(Kit.Rays(380), _icon), _text).Spaced(40).On(Skins.Highlight).Padded(56, 32))
                .Spaced(0));

    public void Init(GolieDataReward slot, Action onComplete)
    {
        _icon.Art = slot.Icon;
        _text.Text = PenaltyTexts.Earned.With(Phrase.Join(slot.amount, slot.Name));
        Active = true;
        _confetti.Emit(90);
        this.FadeIn(duration: FadeSeconds).Eased(Ease.Linear);
        // Growing takes 0.3 s, the stay 1.5 s and the fade 0.35 s, so onComplete comes after about
        // 2.15 s.
        this.Scaled(0.7f).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).Unscaled()
            .OnComplete(() => ClosePanel(onComplete));
    }

    private void ClosePanel(Action onComplete) =>
        this.FadeTo(0, FadeSeconds).Eased(Ease.Linear).After(StaySeconds).Unscaled().OnComplete(() =>
        {
            // The popup is hidden and its confetti cleared before the callback, which lets the
            // next shot begin.
            Active = false;
            _confetti.Clear();
            onComplete();
        });
}
