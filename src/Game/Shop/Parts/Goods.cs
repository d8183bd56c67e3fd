namespace Vesk.Game.Shop;

/// <summary>The ways of showing a product for sale.</summary>
public static class Goods
{
    /// <summary>The most goods that fit a row without crowding it.</summary>
    public const int RoomyCells = 4;

    private const float TilePicture = 220;
    private const float BannerPicture = 340;
    private const float NarrowBannerPicture = 240;
    private const float BannerCell = 126;

    /// <summary>A tile of a shelf: an amount over its picture, its name and its button.</summary>
    public static Column Tile(Widget amount, string picture, LiveText name, Accent accent, Widget button) =>
        Kit.Column(
            amount.Tall(60),
            Kit.Stack(Kit.Glow(TilePicture * 1.2f, accent.Face.Faded(0.7f)), StillLife.Of(picture, TilePicture)),
            Kit.Small(name).FontSize(30).Lines(2).Tall(64),
            button.FillWidth())
        .Spaced(4)
        .Padded(14);

    /// <summary>The tile of a product that holds one kind of currency.</summary>
    public static Column Tile(string productId, Accent accent)
    {
        var product = ProductList.Get(productId);
        var amount = Kit.Title(RewardLooks.CaptionOf(product, product.rewards[0])).FontSize(56);
        return Tile(amount, productId, product.Title, accent, SmallButton(product)).On(Skins.Tile);
    }

    /// <summary>A card as wide as the shop, for a product that holds several things.</summary>
    public static Row Banner(string productId, Accent accent, bool isHalfPrice = false)
    {
        var product = ProductList.Get(productId);
        var width = product.rewards.Length > RoomyCells ? NarrowBannerPicture : BannerPicture;
        return Kit.Row(
            Kit.Stack(Kit.Glow(width, accent.Face), StillLife.Of(productId, width)),
            Kit.Column(
                Kit.Heading(product.Title),
                Cells(product, BannerCell).Spaced(12),
                Kit.Row(isHalfPrice ? new OldPrice(productId) : null, SmallButton(product).Wide(300)))
                .Spaced(16)
                .Grow(),
            isHalfPrice ? Sticker(ShopTexts.HalfPrice) : null)
            .On(accent.Card())
            .Padded(Kit.Gap)
            .FillWidth();
    }

    public static Row Cells(IAPProduct product, float size) => Kit.Row(RewardLooks.CellsOf(product, size)).Spaced(14);

    public static IAPButton SmallButton(IAPProduct product) => new(product, Kit.PrimaryButton().Compact());

    /// <summary>The one main action of an offer.</summary>
    public static IAPButton BigButton(IAPProduct product) => new IAPButton(product).Wide(560).Pulsing(1.03f);

    /// <summary>A word stuck across its parent's top left corner.</summary>
    public static Label Sticker(LiveText text) =>
        Kit.Tag(text, Accent.Danger).FontSize(30).Floating(Anchor.TopLeft, -26, 36).Rotated(6);

    /// <summary>One thing that an offer promises, in words after its picture.</summary>
    public static Row Perk(string icon, Phrase words) =>
        Kit.ListRow(Kit.Icon(icon, 76), Kit.Text(words).Aligned(Alignment.Start).Grow());

    public static Column Perks(params IEnumerable<Node?> perks) => Kit.Column(perks).Spaced(12).FillWidth();

    /// <summary>The authored amount of a product's first reward of a kind; empty without one.</summary>
    public static string AuthoredAmount(this IAPProduct product, IAPProductType type) =>
        $"{Array.Find(product.rewards, reward => reward.rewardType == type)?.value}";
}
