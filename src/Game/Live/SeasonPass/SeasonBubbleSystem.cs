namespace Vesk.Game.Component.SeasonPass;

/// <summary>
/// The one tooltip of the track. Its step makes room for it below, so that it covers none of the next step's rewards.
/// A second tap on its cell closes it.
/// </summary>
public sealed class SeasonBubbleSystem
{
    private SeasonCell? shownFor;
    private StepItem? widened;

    public Bubble Bubble { get; } = new();

    public void ToggleMessage(SeasonCell cell, LiveText message) => Toggle(cell, [Bubble.Message(message)]);

    /// <summary>What a step pays, and under it a note, such as why it cannot be claimed yet.</summary>
    public void ToggleRewards(SeasonCell cell, SeasonPassData.SingleReward[] rewards, LiveText? note = null)
    {
        var paid = rewards.SelectMany(reward => new Widget[] { Bubble.Message("+"), new RewardView(reward, 0.68f) })
            .Skip(1);
        Toggle(cell, note is not { } words
            ? paid
            : [Kit.Column(Kit.Row(paid).Spaced(12), Bubble.Message(words)).Spaced(4)]);
    }

    public void Close()
    {
        shownFor = null;
        Bubble.Active = false;
        Widen(null, 0);
    }

    private void Toggle(SeasonCell cell, IEnumerable<Widget> content)
    {
        if (shownFor == cell)
        {
            Close();
            return;
        }

        shownFor = cell;
        Bubble.Body.DestroyChildren();
        Bubble.Body.Add(content);
        Bubble.Active = true;
        Bubble.Scale = Vector2.One;
        var step = cell.Parent as StepItem;
        Widen(null, 0);
        if (step is not null)
        {
            // The bubble's foot, as it will stand under the cell, against the foot of the step.
            var cellFoot = cell.ScreenPosition.Y - (cell.ScreenSize.Y / 2);
            var bubbleFoot = cellFoot + Bubble.Point - Bubble.ScreenSize.Y;
            var stepFoot = step.ScreenPosition.Y - (step.ScreenSize.Y / 2);
            Widen(step, stepFoot - bubbleFoot + Kit.Gap);
        }

        Bubble.ShowUnder(cell);
    }

    private void Widen(StepItem? step, float below)
    {
        widened?.Margin = default;
        widened = step;
        step?.Margin = new Insets(0, 0, 0, Math.Max(0, below));
    }
}
