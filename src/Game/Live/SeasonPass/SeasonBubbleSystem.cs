namespace Vesk.Game.Component.SeasonPass;

/// <summary>The one tooltip of the track. A second tap on its cell closes it.</summary>
public sealed class SeasonBubbleSystem
{
    private SeasonCell? shownFor;

    public Bubble Bubble { get; } = new();

    public void ToggleMessage(SeasonCell cell, LiveText message) => Toggle(cell, [Bubble.Message(message)]);

    public void ToggleRewards(SeasonCell cell, SeasonPassData.SingleReward[] rewards) => Toggle(
        cell,
        rewards.SelectMany(reward => new Widget[] { Bubble.Message("+"), new RewardView(reward, 0.68f) }).Skip(1));

    public void Close()
    {
        shownFor = null;
        Bubble.Active = false;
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
        Bubble.ShowUnder(cell);
    }
}
