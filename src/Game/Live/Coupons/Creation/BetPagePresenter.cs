/*
 * Runs the coupon page from choosing a fixture to placing the bet. Start binds the controls and
 * then fills a blank coupon for the first fixture. Each change updates the winner choice or a
 * counted bet, after which UpdateTotalBetAmount redraws the odds and totals from that state.
 * Placing gathers the same state into a BetCouponData, which CouponBook checks before it takes the
 * stake.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>Turns the player's choices into a coupon. The stake is taken as soon as it is placed.</summary>
public sealed class BetPagePresenter(BetPageView view) : IStartable
{
    private const float minBetAmount = 10;
    private const float maxBetAmount = 200;

    // Just enough to lift the safest count at the shortest odds above evens, below which a coupon is refused.
    private const float multiplierSecretValue = 0.53f;

    private readonly TeamData[][] teamsData = CouponBook.UpcomingFixtures();
    private readonly BetTeamUIData winner = new();

    /// <summary>
    /// The order must match the view's Steppers, which are paired with these by position, and the
    /// indexes used in PlaceCoupon.
    /// </summary>
    private readonly AdjustableBet[] counts =
        [new(BetType.MinGoal, 8), new(BetType.YellowCard, 7), new(BetType.RedCard, 5), new(BetType.Penalty, 5)];

    /// <summary>
    /// An index into teamsData, where 0 is the next match.
    /// </summary>
    private int LastSelectedBetID;

    private TeamData[] Teams => teamsData[LastSelectedBetID];

    /// <summary>
    /// A share of 0 stakes 10, 0.5 stakes 105 and 1 stakes 200; fractions of gold are dropped.
    /// </summary>
    private int Stake => (int)(minBetAmount + (view.BetSlider.Share * (maxBetAmount - minBetAmount)));

    /// <summary>
    /// Multiplies all odds together. A count that is off contributes 1, and a product below 1 is
    /// raised to 1, which CouponBook refuses.
    /// </summary>
    private float TotalMultiplier =>
        Math.Max(1, counts.Aggregate(1f, (total, bet) => total * bet.totalMultiplier) * winner.multiplyAmount);

    public void Start()
    {
        BindFixtureMenu();
        BindPredictions();
        view.BetButton.AddObservableClickEvent(PlaceCoupon, "bet_done_btn");
        SetBetPaper();
        view.Own(view.BetSlider.Changed.Subscribe(_ => UpdateTotalBetAmount()));
    }

    /// <summary>
    /// Counts from one: with 4 as the current level inside the league, fixture 0 is match 5.
    /// </summary>
    private static int MatchNumber(int fixture) => DataView.Data.CurrentLevelInside + fixture + 1;

    private void BindFixtureMenu()
    {
        var menu = view.SelectionMenu;
        view.TeamSelectionButton.AddObservableClickEvent(menu.OpenSelectionMenu, "bet_select_team_btn");
        menu.Close.AddObservableClickEvent(menu.CloseSelectionMenu, "bet_team_selection_close_btn");
        foreach (var (fixture, teams) in teamsData.Index())
        {
            menu.AddFixture(teams, MatchNumber(fixture))
                .AddObservableClickEvent(OnTeamItemClicked, fixture, $"bet_team_{fixture}_selection_btn");
        }
    }

    private void BindPredictions()
    {
        foreach (var (kind, button) in view.InfoButtons.Index())
        {
            button.AddObservableClickEvent(view.ShowInfo, kind, $"bet_info_{kind}_btn");
        }

        foreach (var (side, button) in view.TeamButtons.Index())
        {
            BindChange(button, () => winner.SelectTeam(side), $"bet_team_{side}_select_btn");
        }

        foreach (var (row, bet) in view.Steppers.Zip(counts))
        {
            BindChange(row.IncreaseButton, () => bet.OnBetAmountChanged(1), "bet_increase_bet_btn");
            BindChange(row.DecreaseButton, () => bet.OnBetAmountChanged(-1), "bet_decrease_bet_btn");
        }
    }

    /// <summary>
    /// Combined delegates run in order, so the choice is changed before the page is redrawn from
    /// it.
    /// </summary>
    private void BindChange(Button button, Action change, string name) =>
        button.AddObservableClickEvent(change + UpdateTotalBetAmount, name);

    private void OnTeamItemClicked(int selectionID)
    {
        view.SelectionMenu.CloseSelectionMenu();
        // Choosing the current fixture again keeps the predictions and the stake.
        if (selectionID != LastSelectedBetID)
        {
            LastSelectedBetID = selectionID;
            SetBetPaper();
        }
    }

    /// <summary>Starts a blank coupon on the chosen fixture.</summary>
    private void SetBetPaper()
    {
        view.TeamSelectionButton.Init(Teams, MatchNumber(LastSelectedBetID));
        winner.ResetTeamUI(Teams);
        foreach (var bet in counts)
        {
            // Clubs at 1.2 and 1.3 sum to 2.5, so a count of 1 pays 0.53 × 2.5 × 1.65^0.3, about
            // 1.54.
            bet.ResetBet(multiplierSecretValue, Teams.Sum(team => team.betData.GetBetMultiplier(bet.Type)));
        }

        // Returns the stake to its minimum silently, as the call below redraws everything anyway.
        view.BetSlider.SetSilently(0);
        UpdateTotalBetAmount();
    }

    private void UpdateTotalBetAmount()
    {
        view.ShowWinner(Teams, winner);
        foreach (var (row, bet) in view.Steppers.Zip(counts))
        {
            row.Show(bet);
        }

        view.ShowTotals(Stake, TotalMultiplier);
    }

    private void PlaceCoupon()
    {
        var coupon = new BetCouponData(
            Array.ConvertAll(Teams, team => team.teamId),
            winner.GetWager(),
            minGoalBet: counts[0].GetWager(),
            yellowCardBet: counts[1].GetWager(),
            redCardBet: counts[2].GetWager(),
            penaltyBet: counts[3].GetWager(),
            Stake,
            TotalMultiplier,
            DataView.Data.CurrentLevel + LastSelectedBetID);
        // A refusal leaves the page open with every choice intact, so the player can correct it.
        if (CouponBook.Refusal(coupon) is { } reason)
        {
            Toasts.Show(reason);
            return;
        }

        CouponBook.Place(coupon);
        Toasts.Show(CouponTexts.Created);
        Popups.Hide(GameContext.CreateCouponPopup);
    }
}
