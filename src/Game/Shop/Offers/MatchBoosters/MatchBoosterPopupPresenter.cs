/*
 * Sells one match booster for gold or gives it for a watched video. Start binds both buttons, and
 * either route ends in Give, which credits the booster and hides the popup. When gold is short,
 * the gold popup opens on top and this popup's dimmer goes off after a short delay, to return once
 * the gold popup is hidden.
 */
namespace Vesk.Game.Shop;

public sealed class MatchBoosterPopupPresenter(MatchBoosterPopupView view) : OfferPresenter(view), IDisposable
{
    private const float HandOverSeconds = 0.1f;

    /// <summary>
    /// Holds the pending dimmer switch-off. Assigning a new task or null disposes the one before
    /// it, so no more than one is waiting.
    /// </summary>
    private readonly SerialDisposable closingTask = new();

    private MatchBoosterOffer Offer => view.Offer;

    public override void Start()
    {
        // The prefix leads both button names: a freeze offer follows the current context, while a
        // double gold offer gives "iapgoldlite_buy_btn" wherever it opens.
        var prefix = Offer.IsFreeze ? VeskContext.CurrentContext : "iapgoldlite";
        Bind(view.Buy, $"{prefix}_buy_btn", OnBuyBtnClicked);
        Bind(view.Free, $"{prefix}_free_btn", OnFreeBtnClicked);
        Keep(VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, OnPopupsClosed));
    }

    public void Dispose()
    {
        closingTask.Dispose();
    }

    private void OnBuyBtnClicked()
    {
        AnnounceAttempt();
        if (ResourceManager.Gold >= Offer.GoldPrice)
        {
            ResourceManager.Gold -= Offer.GoldPrice;
            Give();
            return;
        }

        // The gold popup dims the match itself, and two dimmers would be black.
        Popups.Show(GameContext.IAPGoldPopup);
        closingTask.Disposable = TimerUtils.Delay(HandOverSeconds, isResumeable: true)
            .OnComplete(() => view.CanvasBackground.Active = false);
    }

    private void OnFreeBtnClicked() => VeskBus.Publish(new AdEvents.ShowRewarded
    {
        Reward = Offer.IsFreeze ? "freeze_time" : "x2_gold",
        Callback = response =>
        {
            // Runs before the result is checked, so a freeze offer reports an unfinished video
            // too.
            AnnounceAttempt();
            if (response.isRewardedCompleted)
            {
                Sounds.Play(WhichSound.PopTap);
                Give();
            }
        },
    });

    private void OnPopupsClosed(GameContext context)
    {
        if (context == GameContext.IAPGoldPopup)
        {
            // Cancels a switch-off that has not fired yet, which would otherwise darken nothing
            // but still remove the dimmer restored on the next statement.
            closingTask.Disposable = null;
            view.CanvasBackground.Active = true;
        }
    }

    /// <summary>Freeze time reports every attempt; double gold only those that succeed.</summary>
    private void AnnounceAttempt()
    {
        if (Offer.IsFreeze)
        {
            VeskBus.Publish(BoosterEvents.ON_FREEZE_REWARD_GET);
        }
    }

    private void Give()
    {
        ResourceManager.Add(Offer.Booster, Offer.Amount);
        if (!Offer.IsFreeze)
        {
            VeskBus.Publish(BoosterEvents.ON_FREEZE_X2GOLD_GET);
        }

        Popups.Hide(Offer.Popup);
    }
}
