/*
 * Turns taps on the booster panel into running boosters or an open shop, and keeps the match's
 * stops in step. OnClick filters a tap, then either runs the booster's own handler, which spends
 * one and starts the button's countdown, or calls PopupOpenMatchStop. OnPopupsClosed undoes that
 * stop once the same shop closes. The open shop and the two flags decide who may set the match
 * going again, so they must be updated along with each stop and resume.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>Spends and runs the boosters. One that is out of stock opens its shop, and the match waits.</summary>
public sealed class BoosterPanelPresenter(BoosterPanelView view, MatchMakerPresenter director, IOwner scope)
    : IStartable, IDisposable
{
    /// <summary>The shop popup that this panel opened, until it closes.</summary>
    private GameContext? _openShop;

    /// <summary>
    /// Whether a chase held the match when the shop opened; read again when it closes.
    /// </summary>
    private bool _isRefereeChaserOn;
    private bool _isFreezeOn;

    public void Start() => scope.Own(
        Bind(view.FreezeButton, OnFreezeTimeClick),
        Bind(view.X2GoldButton, OnX2GoldClick),
        Bind(view.DrinkBoosterButton, OnDrinkBoosterClick),
        view.RemoveAdsButton.AddObservableClickEvent(OnRemoveAdsClick, "2d_sim_remove_ads_btn"),
        VeskBus.Subscribe(BoosterEvents.SET_BOOSTERS_ACTIVE, OnBoostersActive),
        VeskBus.Subscribe(BoosterEvents.SET_BOOSTERS_PASSIVE, () => view.SetBoostersActive(false)),
        VeskBus.Subscribe(BoosterEvents.SET_BOOSTERS_PAUSE, view.PauseAllBoosters),
        VeskBus.Subscribe(BoosterEvents.SET_BOOSTERS_RESUME, view.ResumeAllBoosters),
        VeskBus.Subscribe(BoosterEvents.SHOW_ALL, view.ShowAll),
        VeskBus.Subscribe(BoosterEvents.HIDE_ALL, view.HideAll),
        VeskBus.Subscribe(MatchEvents.COMEBACK_TO_2D, OnGymReturn),
        VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, On3DSceneEnd),
        VeskBus.Subscribe(MatchEvents.USE_BOOSTER, UseBoosterAfterBuy),
        VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, OnPopupsClosed),
        VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, OnContextChange),
        VeskBus.Subscribe<ResourceEvents.Change>(_ => Array.ForEach(view.Buttons, button => button.SetState())));

    /// <summary>
    /// The subscriptions belong to the scope, so only the back key's handler is left to take away.
    /// </summary>
    public void Dispose() => ListenToBackKey(false);

    /// <summary>
    /// Takes the stock before the countdown starts. The callback runs only when the time runs out,
    /// not when the button is finished early.
    /// </summary>
    private static void Spend(BoosterButton button, Action onEnd)
    {
        ResourceManager.Add(button.Booster.Stock, -1);
        button.Use(onEnd);
    }

    private IDisposable Bind(BoosterButton button, Action use) =>
        button.Btn.AddObservableClickEvent(() => OnClick(button, use), button.Booster.ButtonName);

    private void OnClick(BoosterButton button, Action use)
    {
        if (button == view.DrinkBoosterButton)
        {
            view.HideHint();
        }

        // Ignored without a toast: a second shop would overwrite the one being waited for, and a
        // running booster would be spent twice.
        if (_openShop is not null || button.IsActive)
        {
            return;
        }

        // Comes before the check for a hold, so a locked booster names the match that opens it
        // even while the panel is passive.
        if (button.IsLocked)
        {
            Toasts.Show(GatingTexts.PlayToUnlock.With(button.UnlockLevel));
            return;
        }

        if (SaysWhyOnHold(BoosterTexts.NotBeforeTheBreak, BoosterTexts.AfterTheWhistle))
        {
            return;
        }

        if (button.Booster.Amount > 0)
        {
            use();
        }
        else
        {
            PopupOpenMatchStop(button.Booster.ShopPopup);
        }
    }

    /// <summary>While the boosters are on hold, says why nothing starts: near the break, or before kick-off.</summary>
    private bool SaysWhyOnHold(Phrase nearTheBreak, Phrase beforeTheWhistle)
    {
        if (view.IsPassive)
        {
            Toasts.Show(MatchMakerPresenter.IsJustBeforeHalfTime(director.Minute) ? nearTheBreak : beforeTheWhistle);
        }

        return view.IsPassive;
    }

    /// <summary>The boosters can be used again, so a toast that said why they could not goes.</summary>
    private void OnBoostersActive()
    {
        view.SetBoostersActive(true);
        // These are the phrases that the two callers of SaysWhyOnHold pass in; a new one there has
        // to be listed here too, or its toast stays.
        foreach (var onHold in (Phrase[])[BoosterTexts.AfterTheWhistle, BoosterTexts.NotBeforeTheBreak,
                     BoosterTexts.OfferAfterTheWhistle, BoosterTexts.OfferNotBeforeTheBreak])
        {
            Toasts.Withdraw(onHold.Text);
        }
    }

    private void OnRemoveAdsClick()
    {
        if (_openShop is not null)
        {
            return;
        }

        if (SaysWhyOnHold(BoosterTexts.OfferNotBeforeTheBreak, BoosterTexts.OfferAfterTheWhistle))
        {
            return;
        }

        PopupOpenMatchStop(GameContext.IAPNoAdsPackPopup);
    }

    private void OnFreezeTimeClick()
    {
        Sounds.Play(WhichSound.FreezeTime);
        ListenToBackKey(true);
        view.Frost.OnShow();
        _isFreezeOn = true;
        VeskBus.Publish(BoosterEvents.ON_FREEZE_TIME_START);
        VeskBus.Publish(MatchEvents.CHASER_PAUSE);
        // The stop type is set before the match stops and tells PopupOpenMatchStop later that the
        // match is already held.
        GlobalValues.MatchStopType = StopType.Freeze;
        director.StopMatch();
        GlobalValues.IsPopupOn = false;
        Spend(view.FreezeButton, UnFreeze);
    }

    /// <summary>
    /// Ends a freeze by any route: the countdown, the back key or the end of a 3D scene. It is also
    /// what sets the match going again.
    /// </summary>
    private void UnFreeze()
    {
        ListenToBackKey(false);
        view.Frost.OnHide();
        VeskBus.Publish(BoosterEvents.ON_FREEZE_TIME_END);
        // On an early end this kills the countdown, so its callback can't call UnFreeze again.
        // After a full run the button has already finished itself, and there is no countdown left
        // to kill.
        view.FreezeButton.FinishBooster();
        _isFreezeOn = false;
        VeskBus.Publish(MatchEvents.CHASER_RESUME);
        director.BoosterContunieMatch();
    }

    private void OnX2GoldClick()
    {
        Sounds.Play(WhichSound.Notification3);
        VeskBus.Publish(BoosterEvents.ON_X2_GOLD_START);
        Spend(view.X2GoldButton, () => VeskBus.Publish(BoosterEvents.ON_X2_GOLD_END));
    }

    private void OnDrinkBoosterClick()
    {
        VeskBus.Publish(BoosterEvents.ON_DRINK_BOOSTER_START);
        Spend(view.DrinkBoosterButton, () => VeskBus.Publish(BoosterEvents.ON_DRINK_BOOSTER_END));
        VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, QuestItemType.Use_Booster);
    }

    /// <summary>The player asked for a drink and has now got one. One bought at another time is kept.</summary>
    private void UseBoosterAfterBuy()
    {
        // Relies on the purchase being announced before the popup's closing, which clears
        // _openShop.
        var button = view.DrinkBoosterButton;
        if (_openShop == button.Booster.ShopPopup && button.Booster.Amount > 0 && !button.IsActive)
        {
            OnDrinkBoosterClick();
        }
    }

    /// <summary>
    /// The delegate is created anew on each call, but delegates for the same method and instance
    /// compare equal, so the one given for removal matches the one added.
    /// </summary>
    private void ListenToBackKey(bool listens) => VeskBus.Publish<Action>(
        listens ? BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT : BackButtonServiceEvents.ON_MANUEL_EXIT, UnFreeze);

    private void PopupOpenMatchStop(GameContext shop)
    {
        Popups.Show(shop);
        _openShop = shop;
        GlobalValues.IsPopupOn = true;
        view.SetBoostersActive(false);
        view.PauseAllBoosters();
        // Has to be read before the type is overwritten below, or a chase would be forgotten.
        _isRefereeChaserOn = GlobalValues.MatchStopType == StopType.Chase;
        // A match already held by a chase or a freeze is not stopped a second time. With a freeze
        // running, a tap on another booster that is out of stock opens its shop and leaves the
        // stop type at Freeze.
        if (!_isRefereeChaserOn && GlobalValues.MatchStopType != StopType.Freeze)
        {
            GlobalValues.MatchStopType = StopType.Booster;
            director.StopMatch();
            VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        }
    }

    private void OnPopupsClosed(GameContext popup)
    {
        // Popups opened elsewhere end here, as does any closing while no shop is open, since null
        // equals no popup.
        if (popup != _openShop)
        {
            return;
        }

        _openShop = null;
        GlobalValues.IsPopupOn = false;
        // Both ways to a shop pass SaysWhyOnHold first, so the boosters were usable when it opened
        // and are made so again.
        view.SetBoostersActive(true);
        view.ResumeAllBoosters();
        // The freeze still holds the match; its countdown has just resumed, and UnFreeze will
        // continue play when it ends.
        if (_isFreezeOn)
        {
            return;
        }

        if (_isRefereeChaserOn)
        {
            VeskBus.Publish(MatchEvents.CHASER_RESUME);
        }
        else
        {
            director.BoosterContunieMatch();
        }
    }

    /// <summary>The boosters are on show before the whistle, but there is nothing to boost yet.</summary>
    private void OnGymReturn()
    {
        view.ShowAll();
        view.SetBoostersActive(false);
    }

    private void On3DSceneEnd()
    {
        // Without this check, each scene's end would continue the match and announce the end of a
        // freeze that never began.
        if (_isFreezeOn)
        {
            UnFreeze();
        }
    }

    private void OnContextChange(GameContext context)
    {
        if (context == GameContext.Gym)
        {
            view.HideAll();
        }
    }
}
