/*
 * Carries out the grants and withdrawals that other code announces on the bus. Initialize renews
 * the subscriptions, resumes the hour packs and pays any daily parcel that is due; from then on
 * OnGiveCachedReward leads to GiveReward, and a finished countdown leads through OnCountdownStop
 * to TakeReward. Both pass each reward to RewardEffects, then redraw the buttons and force a save.
 */
namespace Vesk.SDK.IAP;

/// <summary>Grants what was bought, pays a subscription's daily parcel, and ends the packs that run out.</summary>
public sealed class IAPPresenter(IIAPService iAPService, IAPView iAPView) : IDisposable
{
    private readonly Lifetime subscriptions = iAPView.Own(new Lifetime());
    private IDisposable? restartWatch;

    private static DataModel Data => DataView.Data;

    /// <summary>Runs when the main scene starts, and again whenever the player's record has been replaced.</summary>
    public void Initialize()
    {
        // Old subscriptions end first; with two sets alive, each reward would be granted twice.
        RemovePresenterSub();
        subscriptions.Own(
            VeskBus.Subscribe<IAPEvents.OnGiveCachedReward>(due => GiveReward(due.Product)),
            VeskBus.Subscribe<IAPEvents.OnTakeBackCachedReward>(lost => TakeReward(lost.Product)),
            VeskBus.Subscribe<(string, int, bool)>(CountdownEvents.ON_STOP, OnCountdownStop));
        // First run only. IAPService holds pending orders until it has this panel and a subscriber
        // for OnGiveCachedReward, so they can go on from here.
        if (restartWatch is null)
        {
            SetBuyingObjReference(iAPView.BuyingObject);
            restartWatch = VeskBus.Subscribe(IAPEvents.REMOVE_PRESENTER_SUB, RemovePresenterSub);
        }

        // Comes after the ON_STOP subscription, or the end of a pack that ran out meanwhile would
        // go unheard.
        foreach (var pack in HourPack.Both)
        {
            pack.Resume();
        }

        // Gives one parcel however many days were missed. Granting WeeklySub stamps today's date,
        // which closes this check until tomorrow.
        if (Data.IsSubWeekly_Sold && IsNextDay(Data.SubscriptionLastDailyRewardTakeWeekly))
        {
            GiveReward(ProductList.Get(ProductIds.SubsWeekly));
        }

        if (Data.IsSubMonthly_Sold && IsNextDay(Data.SubscriptionLastDailyRewardTakeMonthly))
        {
            GiveReward(ProductList.Get(ProductIds.SubsMonthly2));
        }
    }

    public void GiveReward(IAPProduct product)
    {
        VeskLogger.Log("IAP Action Purchased => " + product.productId);
        if (product.IsGold())
        {
            ResourceManager.Gold -= product.goldPrice;
        }

        foreach (var reward in product.rewards)
        {
            RewardEffects.Give(product, reward);
        }

        // Some products count as owned only through what was just given.
        VeskBus.Publish(IAPEvents.UPDATE_IAP_BUTTON_UI);
        VeskBus.Publish(IAPEvents.ON_PURCHASE_REVENUE_COMPLETED);
        Toasts.Show(StoreTexts.Purchased);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
    }

    public void TakeReward(IAPProduct product, bool acceptConsumable = false)
    {
        if (product.IsConsumable && !acceptConsumable)
        {
            return;
        }

        VeskLogger.Log("IAP Action Unpurchased => " + product.productId);
        foreach (var reward in product.rewards)
        {
            RewardEffects.Switch(product.productId, reward.rewardType, isOn: false);
        }

        VeskBus.Publish(IAPEvents.UPDATE_IAP_BUTTON_UI);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
    }

    public void OnCountdownStop((string Key, int IntervalsPassed, bool Stopped) stop)
    {
        // Switching the pack off clears IsActive before it publishes STOP_COUNTDOWN, so a stop
        // event raised by that finds nothing left to end.
        if (HourPack.Both.FirstOrDefault(pack => pack.Countdown == stop.Key) is { IsActive: true } ended
            && (stop.IntervalsPassed > 0 || stop.Stopped))
        {
            TakeReward(ended.Product, acceptConsumable: true);
        }
    }

    public void RemovePresenterSub() => subscriptions.End();

    /// <summary>
    /// Compares UTC dates, not elapsed hours: a parcel taken at 23:50 is followed by the next at
    /// 00:00.
    /// </summary>
    public bool IsNextDay(DateTime pastTime) => VeskDateUtils.UtcNow.Date > pastTime.Date;

    public void SetBuyingObjReference(Widget reference) => iAPService.BuyingLoadingPanel = reference.Hidden();

    public void Dispose()
    {
        restartWatch?.Dispose();
    }
}
