namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>Updates the board whenever its tab opens, and offers the player's prize once the cup is over.</summary>
public sealed class CupBeetLeaderboardPresenter(CupBeetLeaderboardView view) : IStartable
{
    private int playerRank;

    public void Start()
    {
        view.Own(VeskBus.Subscribe(CupBeetLeaderboardEvents.ON_LEADERBOARD_BUTTON_CLICK, UpdateLeaderboardOnOpen));
        view.ClaimButton.AddObservableClickEvent(ClaimPrize, "cup_beet_leaderboard.claim_prize_btn");

        // The rows are filled as their tab opens: behind the matches, filling them would only slow the opening.
        CupLeaderboard.LoadOrInitLeaderboard();
        if (view.Active)
        {
            UpdateLeaderboardOnOpen();
        }
    }

    private void UpdateLeaderboardOnOpen()
    {
        CupLeaderboard.LoadOrInitLeaderboard();
        playerRank = CupLeaderboard.Entries.FindIndex(entry => entry.isPlayer) + 1;
        view.UpdateUI(CupLeaderboard.Entries, playerRank);
        if (CupLeaderboard.CanClaimPrize)
        {
            view.OpenClaimButton(CupLeaderboard.PrizeOf(playerRank));
        }
    }

    private void ClaimPrize()
    {
        CupLeaderboard.ClaimPrize(playerRank);
        view.ShowClaimed();
    }
}
