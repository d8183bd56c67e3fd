namespace Vesk.SDK.IAP;

/// <summary>Something that the player can buy, as authored under "Products/Active".</summary>
public sealed class IAPProduct
{
    public string productId = "";

    /// <summary>Owning every product of any one of these groups makes this product count as owned.</summary>
    public ListeningProduct[] listeningProducts = [];

    public ProductType productType;
    public IAPEnums.PurchaseType purchaseType;
    public int goldPrice;

    /// <summary>What one purchase grants, in this order.</summary>
    public IAPReward[] rewards = [];

    public bool IsGold() => purchaseType == IAPEnums.PurchaseType.Gold;

    public bool Grants(IAPProductType type) => Array.Exists(rewards, reward => reward.rewardType == type);

    /// <summary>A group of other products, by their ids.</summary>
    public sealed record ListeningProduct(string[] products);
}
