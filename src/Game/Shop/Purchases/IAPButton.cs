/*
 * Draws one product's buy button and decides how a click pays for it. OnStart asks for the price
 * over the bus, subscribes to the two redraw events and then runs Initialize, which fills in the
 * reward amounts and the caption. UpdateUI asks for ownership again at each redraw, and
 * OnButtonClick relies on the answer it stored. A click then leads either to the store, through
 * the BUY event, or straight to RewardEffects.Announce.
 */
using System.Globalization;

namespace Vesk.SDK.IAP;

/// <summary>The button that sells one product: it shows the price, or that the product is owned, and buys it.</summary>
public sealed class IAPButton : Widget
{
    private readonly IAPRewardPlace[] rewardPlaces;
    private readonly Accent accent;
    private string price = IAPService.UnknownPrice;
    private bool isInitialized;

    public IAPButton(IAPProduct product, params IAPRewardPlace[] rewardPlaces)
        : this(product, Kit.PrimaryButton(), rewardPlaces)
    {
    }

    /// <summary>Sells through a button of another colour or size.</summary>
    public IAPButton(IAPProduct product, KitButton button, params IAPRewardPlace[] rewardPlaces)
    {
        Product = product;
        this.rewardPlaces = rewardPlaces;
        accent = button.Accent;
        ButtonComponent = Add(button.FillWidth());
        ButtonComponent.Label.Text = price;
    }

    public IAPProduct Product { get; }

    public KitButton ButtonComponent { get; }

    public bool IsOwned { get; private set; }

    private static bool HasPlayPass => DataView.Data.IsSubPlayPass_Sold;

    public void Initialize()
    {
        AddClick();
        SetTextAmounts();
        UpdateUI();
        isInitialized = true;
    }

    public void AddClick() => Own(ButtonComponent.AddObservableClickEvent(
        OnButtonClick, $"{VeskContext.CurrentContext}_iapbutton_{Product.productId}_btn"));

    public void SetTextAmounts()
    {
        foreach (var reward in Product.rewards)
        {
            // These four kinds show AmountOf, the figure that RewardEffects.Give credits, instead
            // of the plain reward.value.
            var isTuned = reward.rewardType
                is IAPProductType.Gold or IAPProductType.Ticket or IAPProductType.Energy or IAPProductType.Booster;
            var amount = isTuned ? Product.AmountOf(reward) : reward.value;
            // A reward with no matching place, or a place with no label, is passed over.
            Array.Find(rewardPlaces, place => place.rewardType == reward.rewardType)?.rewardTxt?.Text =
                amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UpdateUI()
    {
        IsOwned = VeskBus.Request<string, bool>(IAPEvents.IS_OWNED, Product.productId);
        ButtonComponent.Accent = IsOwned ? Accent.Quiet : accent;
        // The first match wins: a gold product shows its gold price even when owned, and Owned
        // comes before Free.
        ButtonComponent.Label.Caption = (Product.IsGold(), IsOwned, HasPlayPass) switch
        {
            (true, _, _) => Product.goldPrice.ToString(CultureInfo.InvariantCulture),
            (_, true, _) => StoreTexts.Owned,
            (_, _, true) => StoreTexts.Free,
            _ => (LiveText)price,
        };
    }

    public void PlayPassPurchased() => UpdateUI();

    public void OnButtonClick()
    {
        if (IsOwned)
        {
            Toasts.Show(StoreTexts.AlreadyOwned);
        }
        else if (isInitialized)
        {
            Buy();
        }
    }

    protected override void OnStart()
    {
        // Read before Initialize, because UpdateUI draws from this field. A null answer keeps the
        // dash.
        price = VeskBus.Request<string, string>(IAPEvents.GET_PRICE, Product.productId) ?? price;
        Own(VeskBus.Subscribe(IAPEvents.UPDATE_IAP_BUTTON_UI, UpdateUI));
        Own(VeskBus.Subscribe(IAPEvents.PLAY_PASS_PURCHASED, PlayPassPurchased));
        Initialize();
    }

    private void Buy()
    {
        // At a price of 500, a player with 499 gold is refused and one with 500 goes on.
        // IAPPresenter.GiveReward deducts the gold, not this method.
        if (Product.IsGold() && ResourceManager.Gold < Product.goldPrice)
        {
            Toasts.Show(StoreTexts.NotEnoughGold);
        }
        else if (Product.IsGold() || HasPlayPass)
        {
            RewardEffects.Announce(Product);
        }
        else
        {
            VeskBus.Publish(IAPEvents.BUY, Product);
        }
    }
}
