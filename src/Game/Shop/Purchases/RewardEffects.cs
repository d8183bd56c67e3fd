/*
 * Turns rewards into changes of the player's record and the events that follow. Announce only
 * marks the product and publishes OnGiveCachedReward; IAPPresenter.GiveReward answers it and calls
 * Give for each reward. Give credits currency itself and sends lasting rewards to Switch, which
 * first writes them with Record and then publishes the events that NewsOf lists. TakeReward uses
 * the same Switch to turn them off, and Restore uses it to bring back a product's lasting rewards.
 */
using static Vesk.SDK.IAP.IAPProductType;

namespace Vesk.SDK.IAP;

/// <summary>What each kind of reward does to the player's record, and how that is undone.</summary>
public static class RewardEffects
{
    /// <summary>
    /// The index in refereeCharacters that belongs to Vip1Male; RefereeOf counts on from it.
    /// </summary>
    private const int FirstVipReferee = 6;

    private static readonly Dictionary<IAPProductType, ResourceType> Currencies = new()
    {
        [Gold] = ResourceType.Gold,
        [Ticket] = ResourceType.Ticket,
        [Energy] = ResourceType.Energy,
        [Booster] = ResourceType.Booster,
        [FreezeTime] = ResourceType.FreezeTime,
        [X2Gold] = ResourceType.X2Gold,
    };

    private static DataModel Data => DataView.Data;

    /// <summary>Marks a product as bought, and tells the bus that its rewards are due.</summary>
    public static void Announce(IAPProduct product, string price = "")
    {
        // Marked before either event: the buttons ask for ownership again during the first, and
        // the save that GiveReward forces during the second must hold the mark.
        Ownership.MarkBought(product);
        VeskBus.Publish(IAPEvents.UPDATE_IAP_BUTTON_UI);
        VeskBus.Publish(new IAPEvents.OnGiveCachedReward(product.productId, price, product, false));
    }

    /// <summary>
    /// Both steps run for each reward. A currency is credited by the first and usually falls to the
    /// default branch of the second, where it changes nothing more, since Record and NewsOf have no
    /// case for it.
    /// </summary>
    public static void Give(IAPProduct product, IAPReward reward)
    {
        if (Currencies.TryGetValue(reward.rewardType, out var currency))
        {
            ResourceManager.Add(currency, product.AmountOf(reward));
        }

        switch (reward.rewardType)
        {
            // The booster has been added to the balance above; during a match, with the gym popup
            // closed, it is also put to use at once.
            case Booster when VeskContext.IsContextExist(GameContext.Simulation2D)
                && !VeskContext.IsContextExist(GameContext.GymPopup):
                VeskBus.Publish(MatchEvents.USE_BOOSTER);
                break;
            case EnergyLimit when product.Grants(SeasonPass):
                Data.SeasonPassEnergyLimit = product.AmountOf(reward);
                // A change of zero leaves the energy as it is and only redraws the counter for the
                // new limit.
                Nudge(ResourceType.Energy, 0);
                break;
            case PiggybankCrack:
                VeskBus.Publish(IAPEvents.ON_PIGGYBANK_PURCHASED);
                break;
            default:
                Switch(product.productId, reward.rewardType, isOn: true);
                break;
        }
    }

    /// <summary>Gives a product's lasting rewards again, and none of its currency.</summary>
    public static void Restore(IAPProduct product)
    {
        // Currency needs no filter here: it reaches Switch, which has no case for it, so nothing
        // is credited a second time.
        foreach (var type in product.rewards.Select(reward => reward.rewardType))
        {
            if (type is Vip1Male or Vip2Male or Vip3Female)
            {
                // Unlocked, but the player keeps wearing the referee they chose.
                Data.refereeCharacters[RefereeOf(type)].isUnlocked = true;
            }
            else
            {
                Switch(product.productId, type, isOn: true);
            }
        }
    }

    /// <summary>Turns a lasting reward on or off. Currency is not one, and is never taken back.</summary>
    public static void Switch(string productId, IAPProductType type, bool isOn)
    {
        // The record is written first, so that listeners to the events below read the new state.
        Record(productId, type, isOn);
        foreach (var key in NewsOf(type, isOn))
        {
            VeskBus.Publish(key);
        }
    }

    private static void Record(string id, IAPProductType type, bool isOn)
    {
        switch (type)
        {
            // AddAdActive removes ads, whatever its name suggests. The product id is passed on
            // both ways, so that turning off names the same product as turning on.
            case NoAds:
                (isOn ? (Action<string>)Data.AddAdActive : Data.RemoveAdActive)(id);
                break;
            case NoAdsLimitedRookie:
                // Calls Record and not Switch, so ON_NOADS_PURCHASED is published once, from this
                // type's own entry in NewsOf.
                Record(id, NoAds, isOn);
                // The flag says that ads are shown, so it is the reverse of isOn. The same holds
                // for NoAdsAtHalfTime below.
                Data.IsLimitedRookieAdActive = !isOn;
                Data.LimitedRookieAdStartTime = Stamped(Data.LimitedRookieAdStartTime);
                break;
            case NoAdsAtHalfTime:
                Data.IsLimited3HourPack2AdActive = !isOn;
                Data.Limited3HourPack2AdStartTime = Stamped(Data.Limited3HourPack2AdStartTime);
                break;
            case InfiniteTicket:
                (isOn ? (Action<string>)Data.AddInfiniteTicketActive : Data.RemoveInfiniteTicketActive)(id);
                // Moves the balance by one, up when turned on and down when turned off.
                Nudge(ResourceType.Ticket, isOn ? 1 : -1);
                break;
            case InfiniteEnergy:
                (isOn ? (Action<string>)Data.AddInfiniteEnergyActive : Data.RemoveInfiniteEnergyActive)(id);
                Nudge(ResourceType.Energy, isOn ? 1 : -1);
                break;
            case GoldAura:
                (isOn ? (Action<string>)Data.AddGoldAuraActive : Data.RemoveGoldAuraActive)(id);
                break;
            case InfiniteVAR:
                (isOn ? (Action<string>)Data.AddInfiniteVARActive : Data.RemoveInfiniteVARActive)(id);
                break;
            case x2LevelEndReward:
                (isOn ? (Action<string>)Data.AddInfiniteX2LevelEndActive : Data.RemoveInfiniteX2LevelEndActive)(id);
                break;
            case SeasonPass:
                Data.IsSeasonPassPurchased = isOn;
                break;
            case Vip1Male or Vip2Male or Vip3Female:
                Data.refereeCharacters[RefereeOf(type)].isUnlocked = isOn;
                // Turning the reward on also puts the referee on the field; turning it off selects
                // referee 0.
                Data.SelectedRefereeIndex = isOn ? RefereeOf(type) : 0;
                break;
            case Hour3Pack1 or Hour3Pack2:
                // Sets the pack's active flag and also stops its countdown, starting it afresh
                // when isOn is true.
                HourPack.Of(type).Switch(isOn);
                break;
            case WeeklySub:
                Data.IsSubWeekly_Sold = isOn;
                // IAPPresenter.Initialize compares this date with today's, so stamping it with
                // each parcel prevents a second one on the same day.
                Data.SubscriptionLastDailyRewardTakeWeekly = Stamped(Data.SubscriptionLastDailyRewardTakeWeekly);
                break;
            case MonthlySub:
                Data.IsSubMonthly_Sold = isOn;
                Data.SubscriptionLastDailyRewardTakeMonthly = Stamped(Data.SubscriptionLastDailyRewardTakeMonthly);
                break;
            case PlayPassSub:
                Data.IsSubPlayPass_Sold = isOn;
                break;
        }

        // Turning a reward off keeps the earlier date.
        DateTime Stamped(DateTime before) => isOn ? VeskDateUtils.UtcNow : before;
    }

    /// <summary>
    /// Not each change has news: ads and tickets announce only that they were turned on, and a type
    /// without an entry gives an empty list, so Switch publishes nothing.
    /// </summary>
    private static string[] NewsOf(IAPProductType type, bool isOn) => (type, isOn) switch
    {
        (NoAds or NoAdsLimitedRookie, true) => [IAPEvents.ON_NOADS_PURCHASED],
        (InfiniteTicket, true) => [IAPEvents.ON_INFINITETICKET_PURCHASED],
        (SeasonPass, true) =>
        [
            SeasonEvents.SEASON_VIP_PURCHASED, SeasonEvents.UPDATE_WHISTLE_CLAIMS, PropertyEvents.On_SEASON_PASS_STATUS,
        ],
        (SeasonPass, false) => [PropertyEvents.On_SEASON_PASS_STATUS],
        (Vip1Male or Vip2Male or Vip3Female, _) => [PropertyEvents.ON_REFEREE_EQUIPPED],
        (Hour3Pack1 or Hour3Pack2, true) => [IAPEvents.ON_3HOUR_PURCHASED],
        (Hour3Pack1 or Hour3Pack2, false) => [IAPEvents.HOURS_PACK_COUNTDOWN_FINISHED],
        (WeeklySub or MonthlySub, true) =>
            [IAPEvents.SUBCRIPTION_STATUS_CHANGE, IAPEvents.ON_SUBS_PURCHASED, PropertyEvents.ON_SUBS_BUY],
        (PlayPassSub, true) =>
            [IAPEvents.SUBCRIPTION_STATUS_CHANGE, IAPEvents.PLAY_PASS_PURCHASED, PropertyEvents.ON_SUBS_BUY],
        (WeeklySub or MonthlySub or PlayPassSub, false) =>
            [IAPEvents.SUBCRIPTION_STATUS_CHANGE, PropertyEvents.ON_SUBS_BUY],
        _ => [],
    };

    /// <summary>
    /// Vip1Male gives 6 + 0 = 6, and a type one place after it in the enumeration gives 7. The
    /// order of the VIP types must therefore match the order of refereeCharacters.
    /// </summary>
    private static int RefereeOf(IAPProductType vip) => FirstVipReferee + (vip - Vip1Male);

    /// <summary>Changes a balance without flying icons, so that its counters redraw.</summary>
    private static void Nudge(ResourceType resource, int change)
    {
        // Cleared before Add, so that the change is made with the animation already off.
        ResourceManager.IsAnimationPlaying = false;
        ResourceManager.Add(resource, change);
    }
}
