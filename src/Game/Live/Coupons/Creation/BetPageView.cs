/*
 * Lays out the coupon form and shows whatever state it is handed, while BetPagePresenter binds the
 * controls and decides what they do. The presenter calls ShowWinner and ShowTotals after each
 * change and ShowInfo when an info button is pressed. Buttons and rows are matched to clubs and
 * predictions by position, so the order of the arrays here is part of the contract with the
 * presenter.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>The coupon being filled in: a fixture, five predictions and a stake.</summary>
public sealed class BetPageView : RegisterModule<BetPagePresenter>
{
    private const float InfoDuration = 2;

    private readonly Label oranLabel = Kit.Small();
    private readonly Label playerInvestedLabel = Kit.Number();
    private readonly Label multiplierLabel = Kit.Number();
    private readonly Label payoutLabel = Kit.Number();
    private readonly Label infoLabel = Bubble.Message();
    private readonly Bubble infoObject;
    private readonly Dialog page;

    public BetPageView()
    {
        // The winner's button comes first and the steppers' follow, so each index equals its
        // BetType value. Property initializers have already run, so Steppers is filled by now.
        InfoButtons = [CouponLooks.InfoButton(), .. Steppers.Select(stepper => stepper.InfoButton)];
        var winner = Kit.Well(
            Kit.Row(CouponLooks.Heading(BetType.WinningTeam), InfoButtons[0], CouponLooks.OddsTag(oranLabel))
                .Spaced(6)
                .FillWidth(),
            Kit.Row(TeamButtons).Spaced(16).FillWidth()).Spaced(0).Padded(20, 4, 20, 20);
        var stake = Kit.Row(Kit.Small(CouponTexts.Stake).FontSize(36).AtMost(200), BetSlider.Grow()).FillWidth();
        page = Kit.Dialog(
            CouponTexts.New,
            TeamSelectionButton,
            Kit.Column([winner, .. Steppers]).Spaced(10).FillWidth(),
            stake.Padded(20, 0, 0, 0),
            CouponLooks.Totals(playerInvestedLabel, multiplierLabel, payoutLabel),
            Kit.Row(new LiveCounter(ResourceType.Gold), BetButton).FillWidth());
        page.Body.Spaced(18);
        infoObject = new Bubble(infoLabel);
        Add(page, infoObject, SelectionMenu);
    }

    /// <summary>
    /// Only the page's own button belongs here; the presenter binds the fixture menu's, which just
    /// hides that menu.
    /// </summary>
    public override Button[] CloseButtons => [page.Close];

    public BetTeamItem TeamSelectionButton { get; } = new(Kit.Icon("glyph-down", 48).Tinted(Palette.Gold));

    public BetCreateCouponTeamSelectionManager SelectionMenu { get; } = new();

    /// <summary>
    /// Index 0 stands for the fixture's first club and index 1 for its second.
    /// </summary>
    public BetWinnerButton[] TeamButtons { get; } = [new(), new()];

    /// <summary>
    /// Must keep the order of BetType after WinningTeam, and that of the presenter's counts.
    /// </summary>
    public BetStepperRow[] Steppers { get; } =
        [new(BetType.MinGoal), new(BetType.YellowCard), new(BetType.RedCard), new(BetType.Penalty)];

    /// <summary>One for each <see cref="BetType"/>.</summary>
    public Button[] InfoButtons { get; }

    public Slider BetSlider { get; } = Kit.Slider(Accent.Reward);

    public KitButton BetButton { get; } = Kit.PrimaryButton(CouponTexts.Place, "coupon").Grow();

    public void ShowWinner(TeamData[] teams, BetTeamUIData choice)
    {
        foreach (var (side, button) in TeamButtons.Index())
        {
            button.Show(teams[side].teamName, choice.OddsOf(side), side == choice.selectedTeam);
        }

        oranLabel.Text = CouponLooks.Fixed(choice.multiplyAmount, 2);
        // The odds stay muted until a winner is chosen.
        oranLabel.Color = choice.selectedTeam == SubWager.None ? Palette.Muted : Palette.Gold;
    }

    public void ShowTotals(int stake, float multiplier)
    {
        playerInvestedLabel.Text = $"{stake}";
        multiplierLabel.Text = CouponLooks.Fixed(multiplier, 2);
        payoutLabel.Text = CouponLooks.Fixed(multiplier * stake, 0);
    }

    /// <summary>
    /// The index serves both as the BetType to explain and as the button to point at. The bubble
    /// hides itself after two seconds.
    /// </summary>
    public void ShowInfo(int kind)
    {
        infoLabel.Caption = CouponLooks.Of((BetType)kind).Info;
        infoObject.ShowUnder(InfoButtons[kind]);
        infoObject.After(InfoDuration, () => infoObject.Active = false);
    }
}
