/*
 * Shows one area's progress as a count, a bar and a chest that opens once the area is complete.
 * Show resets all of this for the area coming into view and then lets Fill run the bar up, while a
 * later unlock calls Fill alone. Celebrate follows only a fill of a completed area, so a finished
 * area that is merely revisited shows its open chest without confetti or sound.
 */
namespace Vesk.Game.MiniGames;

/// <summary>How much of the area in view is collected, and the chest that the rest would open.</summary>
public sealed class MemoryCompletionBar : Widget
{
    private const float FillTime = 0.3f;

    private readonly LabelledBar completionSlider = new(Accent.Reward, 56);
    private readonly Picture completionChest = Kit.Icon("chest", 140);
    private readonly Picture rays = Kit.Rays(300);
    private readonly Particles areaCompleteAnimation = Kit.Confetti();

    public MemoryCompletionBar()
    {
        Chest = Kit.Tappable(rays, completionChest);
        var progress = Kit.Column(Kit.Small(MemoryRoomTexts.CompletionBar), completionSlider).Spaced(8);
        // The chest's confetti flies out from behind the panel, off its words.
        this.FillWidth().With(
            areaCompleteAnimation,
            Kit.Panel(Kit.Row(progress.Grow(), Chest).FillWidth()).Padded(32, 14).FillWidth());
    }

    public Button Chest { get; }

    public void Show(MemoryRoomFocusArea area)
    {
        Active = true;
        this.FadeIn();
        completionSlider.Bar.KillTweens();
        // A completed area starts full and skips Fill; another starts at 0 and runs up to its
        // share.
        completionSlider.Bar.Value = area.IsCompleted ? 1 : 0;
        areaCompleteAnimation.Clear();
        SetCollected(area.IsCompleted);
        if (!area.IsCompleted)
        {
            Fill(area);
        }
    }

    public void Fill(MemoryRoomFocusArea area)
    {
        completionSlider.Label.Text = $"{area.UnlockedItemCount}/{area.Records.Length}";
        completionSlider.Bar.KillTweens();
        // With 2 of 4 unlocked the bar runs to 0.5. An area without records counts as completed,
        // so Show does not come here to divide by zero.
        completionSlider.Bar.FillTo((float)area.UnlockedItemCount / area.Records.Length, FillTime)
            .Eased(Ease.Linear)
            .OnComplete(area.IsCompleted ? Celebrate : null);
    }

    private void Celebrate()
    {
        SetCollected(true);
        Chest.Bump(1.4f);
        areaCompleteAnimation.ScreenPosition = Chest.ScreenPosition;
        areaCompleteAnimation.Emit(70);
        Sounds.Play(WhichSound.Upgrade);
    }

    private void SetCollected(bool isCollected)
    {
        completionChest.Art = Icons.Named(isCollected ? "chest-open" : "chest");
        rays.Active = isCollected;
        if (isCollected)
        {
            // Replaces the count, such as 4/4; when not collected, the label is left to Fill.
            completionSlider.Label.Text = MemoryRoomTexts.Collected;
        }
    }
}
