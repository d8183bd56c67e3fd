/*
 * Draws one day of the login popup: its number, its gifts and its state. The constructor fixes
 * what depends on the day alone, and Show can be called repeatedly to refresh the rest. Which
 * gifts have a balance comes from DailyLoginPopupService.Kinds, the same table that a claim pays
 * from.
 */
namespace Vesk.Game.Component.DailyLogin;

/// <summary>One day of the cycle, with its gifts.</summary>
public sealed class DailyLoginButton : Button
{
    private static readonly Box LastDay = Accent.Premium.Flat(28) with { Gloss = 0 };

    private readonly Box skin;
    private readonly Row gifts = Kit.Row().Spaced(72);
    private readonly Picture rays = Kit.Rays(290);
    private readonly Label claim = Kit.Tag(DailyLoginTexts.Claim, Accent.Go).Floating(Anchor.Bottom, 0, -20);
    private readonly Picture tick = Kit.Icon("check", 84).Floating(Anchor.BottomRight, 10, -10);

    public DailyLoginButton(int day)
    {
        // Days count from 0 here and from 1 on the label, so day 6 of the seven gets the special
        // skin and reads as day 7.
        skin = day == DailyLoginPopupService.DaysInCycle - 1 ? LastDay : Skins.Tile;
        var name = Kit.Small(DailyLoginTexts.Day.With(day + 1)).On(new Box(Palette.Night.Faded(0.55f), 20));
        this.Tall(300).AtLeast(270).With(
            rays,
            name.At(Anchor.Top).FillWidth().Margined(12).Padded(8, 6),
            gifts.Margined(0, 48, 0, 0),
            tick,
            claim.AtMost(260).Pulsing(1.08f));
    }

    public void Show(DailyRewardItem? rewards, bool canClaim, bool isClaimed)
    {
        Background = canClaim ? skin.Outlined(Palette.Gold, 6).Shadowed(Palette.Gold.Faded(0.5f), 8) : skin;
        rays.Active = claim.Active = canClaim;
        tick.Active = isClaimed;
        gifts.Alpha = isClaimed ? 0.45f : 1;
        // The old gifts are removed first, or each refresh would add the same gifts again.
        gifts.DestroyChildren();
        // Zip stops at the shorter list, so three kinds with two amounts show two gifts. A day
        // without rewards shows none.
        gifts.Add(rewards?.type.Zip(rewards.amounts, Gift) ?? []);
    }

    private static Column Gift(DailyLoginReward type, int amount)
    {
        // Kinds that have no balance, such as Vip0, are drawn with a crown.
        var picture = DailyLoginPopupService.Kinds.TryGetValue(type, out var kind)
            ? ResourceIcons.Of(kind.Balance)
            : Icons.Named("crown");
        return Kit.Column(Kit.Icon(picture, 132), Kit.Number($"x{amount}").Outlined(Palette.Night, 4)).Spaced(0);
    }
}
