/*
 * Describes each currency shelf as data, which Tiles turns into one tile per product id. The order
 * of Products carries meaning: the last id gets the "Best value" sticker, so a new pack must go in
 * by size.
 */
using static Vesk.Events.ButtonEvents;
using static Vesk.SDK.IAP.ProductIds;

namespace Vesk.Game.Shop;

/// <summary>The packs of one currency, the smallest first, and the video that gives some for nothing.</summary>
public sealed record Shelf(
    Phrase Title, ResourceType Resource, Accent Accent, ButtonContextType? Video, params string[] Products)
{
    public const int Columns = 3;

    public static readonly Shelf Gold = new(
        ShopTexts.Gold, ResourceType.Gold, Accent.Reward, ButtonContextType.Gold,
        GoldPack1, GoldPack2, GoldPack3, GoldPack4, GoldPack5);

    public static readonly Shelf Energy = new(
        ShopTexts.Energy, ResourceType.Energy, Accent.Neutral, ButtonContextType.Energy,
        Energy1, Energy2, Energy3, Energy4, Energy5);

    public static readonly Shelf Drinks = new(
        ShopTexts.Drinks, ResourceType.Booster, ShopAccents.Orange, ButtonContextType.Booster,
        BoosterPack1, BoosterPack2, BoosterPack3, BoosterPack4, BoosterPack5);

    /// <summary>
    /// With Video null, this shelf names no video reward, unlike the other three.
    /// </summary>
    public static readonly Shelf Tickets = new(
        ShopTexts.Tickets, ResourceType.Ticket, ShopAccents.Pink, null, TicketPack1, TicketPack2, TicketPack3);

    /// <summary>
    /// The query is lazy, so every enumeration builds new widgets. An empty Products gives no
    /// tiles, and Products[^1] is then never evaluated.
    /// </summary>
    public IEnumerable<Widget> Tiles() => Products.Select(id =>
        Goods.Tile(id, Accent).With(id == Products[^1] ? Goods.Sticker(ShopTexts.BestValue) : null));
}
