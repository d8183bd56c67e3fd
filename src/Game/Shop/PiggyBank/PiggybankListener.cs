namespace Vesk.Game.Shop;

/// <summary>Pays out a cracked bank and empties it in one step, whether or not its popup is still open.</summary>
public sealed class PiggybankListener
{
    public void Initialize() => VeskBus.Subscribe(IAPEvents.ON_PIGGYBANK_PURCHASED, Crack);

    private static void Crack()
    {
        var saved = DataView.Data.CurrentPiggyBankValue;
        DataView.Data.CurrentPiggyBankValue = 0;
        ResourceManager.Gold += saved;
        VeskBus.Publish(MenuEvents.SET_ONCE);
    }
}
