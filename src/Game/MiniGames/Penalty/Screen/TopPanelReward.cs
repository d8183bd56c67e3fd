/*
 * Pairs a prize cell with a percentage label and refreshes both from the slot it holds, whenever
 * CheckClaimed is called.
 */
namespace PenaltyMinigame;

/// <summary>One prize over its chance of being the next to be won.</summary>
public sealed class TopPanelReward : Column
{
    private const float CellSize = 156;
    private const float ChanceHeight = 44;

    private readonly GolieDataReward _slot;
    private readonly RewardCell _cell;
    private readonly Label _percentageText = Kit.Number().FontSize(40).Colored(Palette.Gold).Tall(ChanceHeight);

    public TopPanelReward(GolieDataReward slot)
    {
        _slot = slot;
        _cell = new RewardCell(slot.Icon, $"{slot.amount}", CellSize);
        this.Spaced(8).With(_cell, _percentageText);
    }

    public void CheckClaimed(int chance)
    {
        // The cell's own flag remembers what has been shown, so the tick and bump happen once, not
        // at each refresh.
        if (_slot.isClaimed && !_cell.IsClaimed)
        {
            _cell.IsClaimed = true;
            _cell.Bump(1.4f);
        }

        // With three slots open an unclaimed cell reads 33%; a claimed one reads nothing.
        _percentageText.Text = _slot.isClaimed ? "" : $"{chance}%";
    }
}
