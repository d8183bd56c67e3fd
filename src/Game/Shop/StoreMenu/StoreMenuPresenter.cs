using static Vesk.Events.ButtonEvents;

namespace Vesk.Game.Shop;

/// <summary>Binds what the shop's buy buttons do not do by themselves.</summary>
public sealed class StoreMenuPresenter(StoreMenuView view) : OfferPresenter(view)
{
    private static readonly NamedCountdown Refill = new(BUTTON_CLAIM_COUNTDOWN);

    public override void Start()
    {
        Hear<IAPEvents.OnPurchased>(_ => SetPlayPassObjs());
        Hear(IAPEvents.PLAY_PASS_PURCHASED, SetPlayPassObjs);
        Hear(SeasonEvents.SEASON_VIP_PURCHASED, ShowCountdownBadge);
        Hear<OnVidAmountChange>(_ => ShowCountdownBadge());
        Keep(Refill.Watch(left => (view.IsCountingDown, view.CountdownText.Text) = (true, left)));
        Keep(Refill.WhenOver((periods, isStopped) => view.IsCountingDown &= periods == 0 && !isStopped));

        view.Claims[ButtonContextType.Gold].Bind(view, "shop_goldvideo_btn");
        view.Claims[ButtonContextType.Energy].Bind(view, "shop_energyvideo_btn");
        view.Claims[ButtonContextType.Booster].Bind(view, "shop_boostervideo_btn");
        view.Claims[ButtonContextType.Allpack].Bind(view, "shop_allvideo_btn");
        foreach (var (place, button) in view.RefereeButtons.Index())
        {
            Bind(button, $"shop_ref{place + 1}_btn", () => OfferReferee(place));
        }

        ShowCountdownBadge();
        SetPlayPassObjs();
    }

    private void OfferReferee(int place)
    {
        if (view.RefereePrices[place].IsOwned)
        {
            Toasts.Show(StoreTexts.AlreadyOwned);
        }
        else
        {
            Popups.Show(PremiumReferee.All[place].Popup);
        }
    }

    private void ShowCountdownBadge() => view.IsCountingDown = Data.IsButtonAllCountdownStarted;

    private void SetPlayPassObjs() => view.SetPlayPassObjs(Data.IsSubPlayPass_Sold);
}
