namespace Vesk.SDK.IAP;

/// <summary>The authored products. Where the first that fits is taken, it is the first in this order.</summary>
public static class ProductList
{
    public const string Path = "Products/Active";

    public static IAPProduct[] All => Content.LoadAll<IAPProduct>(Path);

    public static IAPProduct? Find(string productId) => Array.Find(All, product => product.productId == productId);

    public static IAPProduct Get(string productId) =>
        Find(productId) ?? throw new ContentException(Path, $"no product \"{productId}\"");
}
