/*
 * Builds one coupon's tile from the state the coupon has at that moment. Nothing here follows
 * later changes, so a coupon must be judged before its item is made, and a changed one needs a new
 * item. The three buttons are public for the presenter to attach their actions.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>One coupon of the list: its clubs, where it stands, its payout and what can be done with it.</summary>
public sealed class CouponItem : Column
{
    /// <summary>
    /// The array needs two entries, in the order the clubs are shown; either may be null for a club
    /// that was not found.
    /// </summary>
    public CouponItem(BetCouponData coupon, TeamData?[] teams)
    {
        var (state, accent) = coupon.betState switch
        {
            BetStates.Win => (CouponTexts.Win, Accent.Go),
            BetStates.Lose => (CouponTexts.Lose, Accent.Danger),
            BetStates.Resulted => (CouponTexts.Resulted, Accent.Quiet),
            _ => (CouponTexts.Waiting, Accent.Neutral),
        };
        var fixture = Kit.Row(
            new ClubBadge(104, 30).Showing(teams[0]).Grow(),
            Kit.Column(Kit.Tag(state, accent), Kit.Heading(CouponTexts.Versus)).Spaced(8).Wide(220),
            new ClubBadge(104, 30).Showing(teams[1]).Grow());

        var gain = Kit.Row(Kit.Icon("gold", 52), Kit.Number($"{coupon.totalGainAmount}").Colored(Palette.Gold));
        var payout = Kit.Column(Kit.Note(CouponTexts.Gain).Lines(1), gain.Spaced(8)).Spaced(0).AtMost(240);
        var waiting = Kit.Row(Kit.Icon("clock", 56), Kit.Small(CouponTexts.AwaitingMatch).Colored(Palette.Muted));
        // Tests for Waiting itself, while the tag above also says waiting for any state it does
        // not list.
        waiting.Spaced(12).Active = coupon.betState == BetStates.Waiting;
        ClaimButton.Active = coupon.betState == BetStates.Win;
        // A lost coupon can be inspected or removed and has its payout greyed; a Resulted one gets
        // no button at all.
        InspectButton.Active = RemoveButton.Active = payout.Grey = coupon.betState == BetStates.Lose;

        // Reads ClaimButton.Active, so the gold outline depends on the button having been set
        // above.
        this.Spaced(12).On(ClaimButton.Active ? Skins.Tile.Outlined(Palette.Gold, 6) : Skins.Tile).Padded(18).With(
            fixture.Spaced(8).FillWidth(),
            Kit.ListRow(payout, Kit.Spacer(), waiting, InspectButton, RemoveButton, ClaimButton).Spaced(12));
        this.FillWidth();
    }

    public KitButton ClaimButton { get; } = Kit.RewardButton(CouponTexts.Claim).Compact().Wide(300).Pulsing();

    public KitButton InspectButton { get; } = Kit.NeutralButton(CouponTexts.Inspect).Compact().Wide(230);

    public KitButton RemoveButton { get; } = Kit.DangerButton(CouponTexts.Remove).Compact().Wide(230);
}
