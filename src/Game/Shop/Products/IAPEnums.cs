/*
 * Numbers the ways to pay, which IAPProduct.IsGold tells apart, and some item names.
 */
namespace Vesk.SDK.IAP;

public static class IAPEnums
{
    public enum PurchaseType
    {
        Money = 0,
        Gold = 1,
    }

    public enum IAPItemName
    {
        RemoveAds = 0,
        Diamond = 1,
        Gold = 2,
        SkipItTicket = 3,
        BadmanPack = 4,
        RobotPack = 5,
    }
}
