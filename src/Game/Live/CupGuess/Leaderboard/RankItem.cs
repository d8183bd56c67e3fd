/*
 * Draws one competitor's row on the leaderboard. The constructor fixes the layout, and SetRankItem
 * fills it from an entry and a rank, taking the prize from CupLeaderboard. Rows are reused for
 * other entries, so each call sets all the parts that vary.
 */
namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class RankItem : Row
{
    /// <summary>
    /// Also the bound for the avatars drawn for rivals, so their indexes stay within the check in
    /// SetRankItem.
    /// </summary>
    public const int AvatarCount = 9;
    public const float RowHeight = 110;
    /// <summary>
    /// The view gives its column heads this width and PrizeWidth too, which keeps them above their
    /// columns.
    /// </summary>
    public const float EarningsWidth = 150;
    public const float PrizeWidth = 230;

    private static readonly Box BotRow = new Box(Palette.PanelLight, Palette.PanelDark, 28).Outlined(Palette.Outline);
    private static readonly Box PodiumRow = Skins.Tile.Outlined(Palette.Gold, 4);
    private static readonly Box PlayerRow = Accent.Neutral.Flat(28).Outlined(Palette.White, 4);

    private readonly Label rankText = Kit.Number().FontSize(44).Wide(92);
    private readonly Picture avatarImage = Kit.Icon(default(Art), 88);
    private readonly Picture countryImage = new Picture().Sized(54, 36);
    private readonly Label avatarName = Kit.Small().FontSize(38).Aligned(Alignment.Start).Grow();
    private readonly Label earningAmount = Kit.Number().FontSize(42).Wide(EarningsWidth);
    private readonly Label prizeAmount = Kit.Small().FontSize(38).Colored(Palette.Gold);

    public RankItem()
    {
        var prize = Kit.Row(Kit.Icon("gold", 46), prizeAmount).Spaced(8).On(Skins.Pill).Sized(PrizeWidth, 68);
        this.Spaced(14).Padded(16, 0).Tall(RowHeight).FillWidth()
            .With(rankText, avatarImage, countryImage, avatarName, earningAmount, prize);
    }

    public void SetRankItem(LeaderboardEntry entry, int rank)
    {
        var isOnPodium = rank <= CupLeaderboard.PodiumSize;
        // The player's own look comes first, so he keeps it on the podium as well.
        Background = entry.isPlayer ? PlayerRow : isOnPodium ? PodiumRow : BotRow;
        rankText.Text = $"{rank}.";
        rankText.Color = isOnPodium ? Palette.Gold : Palette.White;
        // An index outside 0 to 8 clears the picture, so the portrait of the row's former entry
        // does not remain.
        avatarImage.Art = entry.avatarIndex is >= 0 and < AvatarCount ? Showcase.Portrait(entry.avatarIndex) : null;
        // An index past either end of the countries yields null and leaves the flag empty.
        countryImage.Art = Atlas.Current.Countries.ElementAtOrDefault(entry.countryIndex)?.sprite;
        // Escaping keeps markup typed into a nickname from being read as rich text.
        avatarName.Text = RightToLeftText.Typed(RichText.Escape(entry.nickname));
        earningAmount.Text = $"{entry.score}";
        prizeAmount.Text = $"{CupLeaderboard.PrizeOf(rank)}";
    }
}
