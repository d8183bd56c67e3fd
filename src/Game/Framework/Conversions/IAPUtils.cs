using Newtonsoft.Json.Linq;

namespace Vesk.Utils;

public static class IAPUtils
{
    /// <summary>Digs the store's order number out of a receipt, which is JSON within JSON within JSON.</summary>
    public static string? GetOrderID(StoreOrder? order)
    {
        if (order is null)
        {
            return "";
        }

        var payload = JObject.Parse((string)JObject.Parse(order.Receipt)["Payload"]!);
        try
        {
            return payload["json"] is { } purchase ? ReadOrderId((string)purchase!) : "";
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"json[] = {failure.Message}");
            return "";
        }
    }

    private static string? ReadOrderId(string purchase) =>
        (string?)(JObject.Parse(purchase)["orderId"] ?? throw new FormatException("The receipt has no orderId."));
}
