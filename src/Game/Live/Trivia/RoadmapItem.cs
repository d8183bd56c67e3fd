namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>A question's number on the way to the prize, and the line on to the next.</summary>
public sealed class RoadmapItem : Row
{
    private readonly Label holder;
    private readonly Widget line = new Widget().Tall(14).Grow();

    public RoadmapItem(int number)
    {
        holder = Kit.Number($"{number}").Sized(84);
        this.Grow().With(holder, line);
    }

    /// <param name="stepsAgo">0 for the current question, and less for those still to come.</param>
    public void Show(int stepsAgo)
    {
        var accent = AccentOf(stepsAgo);
        holder.Styled(accent.Inked(holder.Style)).On(accent.Flat());
        line.Background = new Box(AccentOf(stepsAgo - 1).Face);
    }

    private static Accent AccentOf(int stepsAgo) => stepsAgo switch
    {
        < 0 => Accent.Quiet,
        0 => Accent.Reward,
        _ => Accent.Go,
    };
}
