/*
 * Copies values from the player's record and from other services onto the widgets of the home
 * screen. Its methods are small refreshers that can be called on their own, and some call others,
 * as SetPhoneCalling refreshes the phone and coupon counts. The piggy bank is the exception to
 * plain display: FillPiggyBank also writes the saved gold back to the record.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Keeps the home screen's labels, counts and optional buttons in step with the player's record.</summary>
public sealed class HomeBadges(MainMenuView view)
{
    /// <summary>How much emptier the piggy bank looks at launch than after a match.</summary>
    private const float PiggyFillAtStart = -0.1f;

    private static readonly Vector3 PiggyCoinsOrigin = new(0, -680, 0);

    private static DataModel Data => DataView.Data;

    public void SetAvatarSettings()
    {
        view.TopBar.ShowPlayer(
            Data.SelectedRefereeIndex, Data.Nickname, Atlas.Current.CountryAt(Data.SelectedCountryIndex));
        SetLeagueTxt();
    }

    /// <summary>
    /// The leagues arrive through a callback on the event, which must bring at least two, as the
    /// card shows the first two.
    /// </summary>
    public void SetLeagueTxt()
    {
        VeskBus.Publish(new LeagueEvents.GetCurrentLeagueSeries
        {
            OnGet = leagues => view.LeagueCard.ShowLeagues(leagues[0], leagues[1], Data.GameSeasonYear),
        });
        view.LeagueCard.ShowScore();
        view.LeagueCard.SetVipListAmountCount(SpecialMatches.Unplayed);
    }

    /// <summary>
    /// Refreshes the coupon count too, so the calls that change the phone also keep that badge
    /// current.
    /// </summary>
    public void SetCallingTxts()
    {
        view.Phone.SetNoti(Data.CallingModel.activeWaitingCallingData.Count);
        SetCouponBadge();
    }

    public void SetPhoneCalling(bool isRinging)
    {
        view.Phone.IsRinging = isRinging;
        SetCallingTxts();
    }

    public void OnNotCalling() => SetPhoneCalling(false);

    public void OnAcceptCalling() => SetPhoneCalling(false);

    /// <summary>
    /// Counts only coupons whose result is in, not those still waiting.
    /// </summary>
    public void SetCouponBadge() =>
        view.Coupon.SetNoti(Data.couponDataNew.Count(coupon => coupon.betState == BetStates.Resulted));

    public void SetSeasonBtnShow() => SetClaimNumber(VeskBus.Request<int>(SeasonEvents.GET_TOTAL_CLAIM_COUNT));

    public void SetClaimNumber(int claimable)
    {
        var season = Data.SeasonPassPrevious;
        // Past the last step there is no whistle count to read, so the final chest sets the goal.
        // With 10 steps, level 9 reads the last step and level 10 the chest.
        var needed = season.steps.ElementAtOrDefault(Data.CurrentSeasonLevel)?.whistleCount
            ?? season.finalChestStepWhistle;
        view.SeasonPass.Active = Data.IsSeasonPassActive && Data.IsSeasonPassStartLevelOk();
        view.SeasonPass.SetNoti(claimable);
        // With 3 whistles of 12 the ring is a quarter full. The floor of 1 avoids dividing by
        // zero, and the clamp holds surplus whistles at a full ring.
        view.SeasonPass.Ring.FillAmount = Math.Clamp((float)ResourceManager.Whistle / Math.Max(1, needed), 0, 1);
    }

    /// <summary>The play pass already gives what the subscription and the tickets sell.</summary>
    public void SetPlayPassObjs()
    {
        // The ticket badge is made transparent rather than inactive, so it must also stop taking
        // clicks, or an unseen button would still open its popup.
        view.Subscription.Active = view.TopBar.Tickets.Interactable = !Data.IsSubPlayPass_Sold;
        view.TopBar.Tickets.Alpha = Data.IsSubPlayPass_Sold ? 0 : 1;
    }

    public void SetOfferButtons()
    {
        view.GloryPack.Active = ShowerService.CanUnlock("glorypackbtn");
        view.Guess.Active = HomePopupPass.IsGuessEventOpen;
    }

    /// <summary>
    /// The button stays while either pack is active, since both share it.
    /// </summary>
    public void Hour3Purchased() =>
        view.HourPack.Active = Data.IsLimited3HourPack1Active || Data.IsLimited3HourPack2Active;

    public void OnCountdownChange((string Name, TimeSpan Remaining, string Text) countdown)
    {
        // Countdowns that have no label here give null and are passed over.
        var label = countdown.Name switch
        {
            EnergyRefill.ENERGY_COUNTDOWN => view.TopBar.EnergyCountdown,
            Season.CountdownKey => view.SeasonPass.Label,
            IAPView.HOURS_PACK1_COUNTDOWN or IAPView.HOURS_PACK2_COUNTDOWN => view.HourPack.Label,
            _ => null,
        };
        label?.Text = countdown.Text;
    }

    public void SetPiggyBank()
    {
        // Adds no gold, only draws. Half full shows as 0.5 - 0.1 = 0.4, which leaves
        // ShowPiggyBankChange, with its offset of 0, a visible rise.
        FillPiggyBank(0, PiggyFillAtStart);
        view.PiggyBank.ShowGold(Data.CurrentPiggyBankValue);
    }

    /// <summary>Flies the last match's share of gold into the piggy bank.</summary>
    public void ShowPiggyBankChange()
    {
        var gold = Data.AddedGoldForPiggybank;
        if (gold <= 0)
        {
            return;
        }

        // Cleared before the gold is added, so that a second call cannot add the same share again.
        Data.AddedGoldForPiggybank = 0;
        FillPiggyBank(gold, 0);
        view.PiggyBank.PlayChange();
        VeskBus.Publish(new ResourceEvents.OnSend
        {
            ResourceType = ResourceType.Gold,
            ChangeAmount = gold,
            StartPosition = PiggyCoinsOrigin,
            TargetPosition = new Vector3(view.PiggyBank.Icon.ScreenPosition, 0),
            DurationRange = (0.75f, 1.15f),
            OnComplete = (_, _) => view.PiggyBank.ShowGold(Data.CurrentPiggyBankValue),
        });
    }

    private void FillPiggyBank(int gold, float fillOffset)
    {
        var capacity = Math.Max(1, Data.PiggybankCrackOnValue);
        // Gold beyond the capacity is dropped: 95 saved plus 10 with room for 100 gives 100.
        // Whether the bank is full is judged from this amount and not from the shifted fill.
        var saved = Data.CurrentPiggyBankValue = Math.Clamp(Data.CurrentPiggyBankValue + gold, 0, capacity);
        view.PiggyBank.ShowFill(((float)saved / capacity) + fillOffset, saved >= capacity);
    }
}
