/*
 * Sorts the slots into won and unwon prizes and shows them in a dialog that is built once and
 * starts hidden. InitExitPopup refills the lists and opens it; Hide fades it away. UIController
 * decides what the two buttons do.
 */
namespace PenaltyMinigame;

/// <summary>Shows a player who is about to leave what has been won and what would be left behind.</summary>
public sealed class ExitPopup : Widget
{
    private const float FadeSeconds = 0.25f;

    private readonly Column _lists = Kit.Column().Spaced(12).FillWidth();

    public ExitPopup() =>
        this.Fill().Hidden().With(
            Kit.Dialog(PenaltyTexts.ExitTitle, _lists, Kit.Grid(2, LeaveButton.FillWidth(), ContinueButton.FillWidth()))
                .WithoutClose());

    public KitButton LeaveButton { get; } = Kit.QuietButton(PenaltyTexts.Leave);

    public KitButton ContinueButton { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    public void InitExitPopup(IReadOnlyList<GolieDataReward> slots)
    {
        // The popup can be opened repeatedly, so the old rows go first or they would pile up.
        _lists.DestroyChildren();
        AddList(PenaltyTexts.Obtained, [.. slots.Where(slot => slot.isClaimed)]);
        AddList(PenaltyTexts.Missing, [.. slots.Where(slot => !slot.isClaimed)]);
        // Hide ends with alpha 0 and input off, so both are restored.
        Alpha = 1;
        Active = Interactable = true;
    }

    public void Hide()
    {
        // Input goes off before the fade, so neither button responds while it disappears.
        Interactable = false;
        this.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Unscaled().OnComplete(() => Active = false);
    }

    private void AddList(Phrase heading, GolieDataReward[] slots)
    {
        // An empty group gets no heading: before the first goal only the Missing list appears.
        if (slots.Length > 0)
        {
            _lists.Add(Kit.Text(heading).Colored(Palette.Muted).Margined(0, 8));
            _lists.Add(slots.Select(slot => new ResultRewardObject(slot)));
        }
    }
}
