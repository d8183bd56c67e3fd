namespace Vesk.SDK.IAP;

/// <summary>The values of <see cref="DataModel.iAPOrderStatus"/>.</summary>
public enum OrderStatus
{
    None = 0,
    Pending = 1,
    Confirmed = 2,
}
