/*
 * Builds the scrim and spinner, hidden at first; IAPPresenter hands them to the service, which
 * shows and hides them.
 */
namespace Vesk.SDK.IAP;

/// <summary>The panel that covers the game while the store works.</summary>
public sealed class IAPView : RegisterModule<IAPPresenter>
{
    public const string HOURS_PACK1_COUNTDOWN = "hours_pack1_countdown";
    public const string HOURS_PACK2_COUNTDOWN = "hours_pack2_countdown";

    public IAPView()
    {
        Layer = Layers.Busy;
        BuyingObject = Add(Kit.Scrim().Hidden().With(Kit.Column(Kit.Spinner(), Kit.Text(StoreTexts.Buying))));
    }

    /// <summary>
    /// HourPack.Resume uses this one length for both packs.
    /// </summary>
    public static TimeSpan HourPackTimeSpan => TimeSpan.FromHours(DataView.Data.Limited3HourPack2Hour);

    public Widget BuyingObject { get; }
}
