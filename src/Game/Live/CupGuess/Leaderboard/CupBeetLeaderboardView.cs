/*
 * Draws the leaderboard with a fixed set of rows that are made once and refilled by UpdateUI. The
 * presenter passes in sorted entries and the player's rank, then opens the claim button if a prize
 * is due. A player ranked below the fixed rows gets a separate row under the list.
 */
namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>The best fifty, and under them the player if he is not one of them.</summary>
public sealed class CupBeetLeaderboardView : RegisterModule<CupBeetLeaderboardPresenter>
{
    private const int RowCount = 50;
    private const float RowPitch = 120;
    private const int RowsAbovePlayer = 7;
    /// <summary>
    /// Caps the scroll at 40 rows of 120, which is reached at rank 47.
    /// </summary>
    private const float FurthestScroll = 4800;
    private const float ScrollDuration = 0.25f;

    private readonly RankItem[] rankItems = [.. Enumerable.Range(0, RowCount).Select(_ => new RankItem())];
    private readonly RankItem playerFloatingRankItem = new();
    private readonly Particles confetti = Kit.Confetti();
    private readonly ScrollView contentRef;

    public CupBeetLeaderboardView()
    {
        // The gap is the pitch less the row height, 120 - 110 = 10, so that ScrollToRank can count
        // in whole pitches.
        contentRef = Kit.Scroll(Kit.Column(rankItems).Spaced(RowPitch - RankItem.RowHeight).FillWidth());
        var heads = Kit.Row(
            Kit.Note(GuessTexts.Player).Lines(1).Grow(),
            Kit.Note(GuessTexts.Earned).Lines(1).Wide(RankItem.EarningsWidth),
            Kit.Note(GuessTexts.Reward).Lines(1).Wide(RankItem.PrizeWidth)).Spaced(14).Padded(16, 0).FillWidth();
        var board = Kit.Well(heads, contentRef, playerFloatingRankItem, ClaimButton).Spaced(14).Padded(16);
        Add(confetti, board.Margined(Kit.Margin, 0, Kit.Margin, Kit.Margin).Fill());
    }

    public KitButton ClaimButton { get; } = Kit.RewardButton(icon: "gold").FillWidth().Hidden();

    public void UpdateUI(IReadOnlyList<LeaderboardEntry> entries, int playerRank)
    {
        foreach (var (index, row) in rankItems.Index())
        {
            // A shorter board hides the rows left over. The index gives the rank, so entries must
            // arrive in order.
            row.Active = index < entries.Count;
            if (row.Active)
            {
                row.SetRankItem(entries[index], index + 1);
            }
        }

        playerFloatingRankItem.Active = playerRank > RowCount;
        if (playerFloatingRankItem.Active)
        {
            playerFloatingRankItem.SetRankItem(entries[playerRank - 1], playerRank);
        }

        ScrollToRank(playerRank);
    }

    public void OpenClaimButton(int prize)
    {
        ClaimButton.Label.Text = GuessTexts.ClaimGold.With(prize);
        ClaimButton.Active = true;
    }

    public void ShowClaimed()
    {
        ClaimButton.Active = false;
        confetti.Emit(80);
    }

    private void ScrollToRank(int rank)
    {
        // A glide still running from an earlier update would otherwise go on moving the list.
        contentRef.KillTweens();
        if (ActiveInTree && rank is > RowsAbovePlayer and <= RowCount)
        {
            // Rank 20 scrolls to (20 - 7) * 120 = 1560, which leaves six rows above the player.
            // The first seven ranks are in view without scrolling, and a rank past 50 has the
            // floating row, so both go to the top.
            contentRef.GlideTo(Math.Min((rank - RowsAbovePlayer) * RowPitch, FurthestScroll), ScrollDuration);
        }
        else
        {
            contentRef.Offset = 0;
        }
    }
}
