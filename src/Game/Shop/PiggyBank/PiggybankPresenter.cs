/*
 * Drives the bank's popup from the saved gold and the purchase event, but pays nothing itself.
 * PiggybankListener empties the bank on the same event, so the ShowFill that follows the crack
 * reads 0.
 */
namespace Vesk.Game.Shop;

public sealed class PiggybankPresenter(PiggybankView view) : OfferPresenter(view)
{
    private const float CrackSeconds = 1.6f;
    private const float FarewellSeconds = 0.5f;

    public override void Start()
    {
        // The cap is written back to the data: 1200 saved with a limit of 1000 becomes 1000.
        Data.CurrentPiggyBankValue = Math.Min(Data.CurrentPiggyBankValue, Data.PiggybankCrackOnValue);
        Hear(IAPEvents.ON_PIGGYBANK_PURCHASED, OnCracked);
        if (Data.CurrentPiggyBankValue >= Data.PiggybankCrackOnValue)
        {
            view.SetCrackAvailable();
        }

        ShowFill();
    }

    private void ShowFill() => view.ShowPiggybankOpenAnim(Data.CurrentPiggyBankValue, Data.PiggybankCrackOnValue);

    private void OnCracked()
    {
        view.Crack();
        Keep(TimerUtils.Delay(CrackSeconds).OnComplete(ShowFill));
        Keep(TimerUtils.Delay(CrackSeconds + FarewellSeconds).OnComplete(() => Popups.Hide(GameContext.Piggybank)));
    }
}
