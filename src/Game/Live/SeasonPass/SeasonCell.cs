namespace Vesk.Game.Component.SeasonPass;

/// <summary>The free or the paid rewards of a step, and what can be done with them now.</summary>
public sealed class SeasonCell : Button
{
    private static readonly Box VipSkin =
        new Box(Colors.Rgb(0x6A3BCB), Colors.Rgb(0x43279A), 28).Outlined(Colors.Rgb(0x9B74F0), 3);

    private readonly SeasonClaim side;
    private readonly Widget rewards = new Widget().Fill();
    private readonly Label claim = Kit.Tag(SeasonTexts.Claim, Accent.Go).Floating(Anchor.Bottom, 0, -22).AtMost(380);
    private readonly Picture check = Kit.Icon("check", 84).Floating(Anchor.BottomRight, 12, -12);
    private readonly Picture padlock = Kit.Icon("lock", 76).Floating(Anchor.TopRight, 14, 14);
    private Widget? video;

    public SeasonCell(SeasonClaim side)
    {
        this.side = side;
        this.Tall(270).Margined(0, 20).Grow().With(rewards, claim.Pulsing(1.08f), check, padlock);
    }

    /// <summary>Whether it shows its check mark: its rewards have been taken.</summary>
    public bool ShowsClaimed => check.Active;

    /// <summary>Whether it shows its padlock: the step is not reached yet, or it needs the pass.</summary>
    public bool ShowsLocked => padlock.Active;

    public void Init(int step)
    {
        var canClaim = Season.CanClaim(side, step);
        var canWatch = side == SeasonClaim.Free && !canClaim && Season.CanClaim(SeasonClaim.Video, step);
        var skin = side == SeasonClaim.Vip ? VipSkin : Skins.Tile;
        Background = canClaim ? skin.Outlined(Palette.Gold, 6).Shadowed(Palette.Gold.Faded(0.5f), 8) : skin;
        claim.Active = canClaim;

        // Taken once, it reads as taken, though a video may pay it again.
        check.Active = Season.IsClaimed(side, step);
        padlock.Active = !Season.IsUnlocked(step) || (side == SeasonClaim.Vip && !DataView.Data.IsSeasonPassPurchased);
        rewards.Alpha = check.Active ? 0.45f : 1;
        video?.Destroy();
        video = canWatch ? Add(VideoOffer()) : null;

        // The offer to pay it again lies along the bottom, so the check stands at the top, clear of it.
        check.Floating(canWatch ? Anchor.TopRight : Anchor.BottomRight, 12, canWatch ? 12 : -12);
        rewards.DestroyChildren();
        rewards.Add(Season.Chest(side, step) is { } chest
            ? RewardLayout.OfChest(chest)
            : RewardLayout.Arrange(Season.Rewards(side, step)));
    }

    private static Row VideoOffer() =>
        Kit.Row(new TicketOrVideoIcon(56), new Label(Accent.Reward.Inked(Styles.Small), SeasonTexts.ClaimAgain))
            .Spaced(10)
            .On(Accent.Reward.Flat())
            .Padded(18, 2, 24, 2)
            .AtMost(380)
            .Floating(Anchor.Bottom, 0, -24);
}
