namespace Vesk.SDK.IAP;

public static class StoreTexts
{
    public static readonly Phrase Free = new(103, "FREE");
    public static readonly Phrase Owned = new(490, "Owned");
    public static readonly Phrase PurchaseFailed = new(491, "Purchase failed. Try again.");
    public static readonly Phrase Purchased = new(492, "Purchased!");
    public static readonly Phrase NotEnoughGold = new(493, "Not enough gold!");
    public static readonly Phrase AlreadyOwned = new(498, "You already have this!");
    public static readonly Phrase Restored = new(499, "Restored!");
    public static readonly Phrase NotRestored = new(500, "Not Restored!<br>Try Again!");
    public static readonly Phrase Buying = new(4000, "Talking to the store...");
}
