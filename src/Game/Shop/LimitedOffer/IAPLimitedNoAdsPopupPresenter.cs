/*
 * Opens the limited no-ads popup at the step numbered by LimitedIAPRemoveAdsStepCounter and moves
 * the counter on, so the next opening shows the next step. Start binds the button and the purchase
 * event before it reads the schedule; a purchase closes the popup at once, while declining closes
 * it after a confirmation.
 */
namespace Vesk.Game.Shop;

/// <summary>Shows the step that the schedule has reached, which counts as shown from then on.</summary>
public sealed class IAPLimitedNoAdsPopupPresenter(IAPLimitedNoAdsPopupView view) : OfferPresenter(view)
{
    private static readonly Phrase Warning =
        new(644, "This is a one-time offer. If you close this now, you will miss the deal!");

    private static readonly Phrase Confirm = new(645, "Close anyway");

    public override void Start()
    {
        Hear(IAPEvents.ON_NOADS_PURCHASED, OnNoAdsPurchased);
        Bind(view.NoThanks, $"{VeskContext.CurrentContext}_nothanks_btn", OnNoThanksButtonClicked);

        var (steps, index) = (Data.LimitedOffer.Steps, Data.LimitedIAPRemoveAdsStepCounter);
        if (steps.ElementAtOrDefault(index) is not { } step)
        {
            // The counter has run past the schedule: with six steps, indexes 0 to 5 show something
            // and 6 closes the popup.
            Close();
            return;
        }

        // A remote schedule may have more steps than the record has flags.
        var shown = Data.LimitedOfferCompleteds;
        Array.Resize(ref shown, Math.Max(shown.Length, steps.Length));
        shown[index] = true;
        // Array.Resize may have put a new array into the local, so the property has to be set
        // again.
        Data.LimitedOfferCompleteds = shown;
        Data.LimitedIAPRemoveAdsStepCounter = index + 1;
        view.LimitedOffers.OpenOne(step.whichPopupType);
    }

    private static void OnNoThanksButtonClicked() => MessageBoxService.ShowMessageBox(
        new MessageBoxData
        {
            header = SignInTexts.AreYouSure,
            message = Warning,
            confirmMessage = Confirm,
            icon = Icons.Named("warning"),
        },
        response =>
        {
            if (response == MessageBoxResponse.Done)
            {
                Close();
            }
        });

    private static void OnNoAdsPurchased()
    {
        Close();
        Data.LimitedIAPRemoveAdsBuyed = true;
    }

    private static void Close() => Popups.Hide(GameContext.IAPLimitedNoAdsPopup);
}
