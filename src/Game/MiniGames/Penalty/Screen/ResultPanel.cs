/*
 * Closes the shoot-out with a dialog of prizes over confetti. It stays hidden until Init fills and
 * shows it, which happens through PenaltyView once each slot is claimed. UIController attaches the
 * way out to its button.
 */
namespace PenaltyMinigame;

/// <summary>Lists all four prizes after the last goal.</summary>
public sealed class ResultPanel : Widget
{
    private readonly Column _rewards = Kit.Column().Spaced(12).FillWidth();
    private readonly Particles _confetti = Kit.Confetti();

    public ResultPanel() =>
        this.Fill().Hidden().With(
            Kit.Dialog(
                PenaltyTexts.ResultTitle,
                Kit.Stack(Kit.Rays(520), Kit.Icon("trophy", 260).Bobbing()),
                _rewards,
                ReturnToMenuButton.FillWidth()).Accented(Accent.Reward).WithoutClose().Behind(_confetti));

    public KitButton ReturnToMenuButton { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    /// <summary>
    /// Rows are appended without clearing earlier ones, so call this once per panel.
    /// </summary>
    public void Init(IEnumerable<GolieDataReward> slots)
    {
        _rewards.Add(slots.Select(slot => new ResultRewardObject(slot)));
        Active = true;
        _confetti.Emit(140);
    }
}
