namespace Vesk.SDK.IAP;

/// <summary>Something that the player can buy, as authored under "Products/Active".</summary>
public sealed class IAPProduct
{
    public string productId = "";

    /// <summary>The id of the text that names it.</summary>
    public int titleId;

    /// <summary>The offer popups that sell it.</summary>
    public GameContext[] includedInPopup = [];

    /// <summary>Owning every product of any one of these groups makes this product count as owned.</summary>
    public ListeningProduct[] listeningProducts = [];

    public ProductType productType;
    public IAPEnums.PurchaseType purchaseType;
    public int goldPrice;

    /// <summary>What one purchase grants, in this order.</summary>
    public IAPReward[] rewards = [];

    public Phrase Title => new(titleId);

    public bool IsConsumable => productType == ProductType.Consumable;

    public bool IsGold() => purchaseType == IAPEnums.PurchaseType.Gold;

    public bool Grants(IAPProductType type) => Array.Exists(rewards, reward => reward.rewardType == type);

    /// <summary>
    /// How much of a reward one purchase gives. The economy table decides for the kinds that are counted: under the
    /// bare product id for a consumable's balances, and otherwise under the id with the kind's suffix. An energy limit
    /// is no balance, and always has its own key, even in the season pass, which is bought again every season.
    /// </summary>
    public int AmountOf(IAPReward reward)
    {
        var suffix = reward.rewardType switch
        {
            IAPProductType.Gold => "_gold",
            IAPProductType.Ticket => "_ticket",
            IAPProductType.Energy => "_energy",
            IAPProductType.Booster => "_booster",
            IAPProductType.FreezeTime => "_freezetime",
            IAPProductType.X2Gold => "_x2gold",
            IAPProductType.EnergyLimit => "_energylimit",
            _ => null,
        };
        return suffix is null
            ? reward.value
            : DataView.Data.GetEconomyValue(
                IsConsumable && reward.rewardType != IAPProductType.EnergyLimit ? productId : productId + suffix,
                reward.value);
    }

    /// <summary>A group of other products, by their ids.</summary>
    public sealed record ListeningProduct(string[] products);
}
