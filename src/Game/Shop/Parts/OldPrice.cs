/*
 * Asks the bus for a product's doubled price when the widget starts, and lays a thin, tilted red
 * bar over the answer.
 */
namespace Vesk.Game.Shop;

/// <summary>Twice a product's price, struck through.</summary>
public sealed class OldPrice : Widget
{
    private readonly Label price = Kit.Number();
    private readonly string productId;

    public OldPrice(string productId)
    {
        this.productId = productId;
        Add(price.Margined(10, 0), new Widget().Tall(7).FillWidth().On(new Box(Palette.Red, Box.Round)).Rotated(9));
    }

    /// <summary>
    /// A null answer shows IAPService.UnknownPrice instead.
    /// </summary>
    protected override void OnStart() => price.Text =
        VeskBus.Request<string, string?>(IAPEvents.GET_PRICE_DOUBLED, productId) ?? IAPService.UnknownPrice;
}
