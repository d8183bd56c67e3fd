namespace Vesk.Data;

/// <summary>What unlocks a referee character.</summary>
public enum ButtonPriceType
{
    Free,
    Gold,
    Rewarded,
    IAP,
}
