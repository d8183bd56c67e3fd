using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Platform;

/// <summary>The local store's books, kept apart from the save so that purchases outlive it.</summary>
public sealed class StoreLedger
{
    public int OrdersTaken { get; set; }

    /// <summary>Paid for, but not yet confirmed by the game.</summary>
    public List<Entry> Pending { get; init; } = [];

    /// <summary>The order of each lasting product that the player owns, by product id.</summary>
    public Dictionary<string, Entry> Owned { get; init; } = [];

    public bool IsReviewed { get; set; }

    public sealed record Entry(string ProductId, string OrderId)
    {
        /// <summary>JSON within JSON within JSON, which is how the game expects a receipt.</summary>
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
        public string Receipt()
        {
            var json = JsonConvert.SerializeObject(new { orderId = OrderId, productId = ProductId });
            return JsonConvert.SerializeObject(new { Payload = JsonConvert.SerializeObject(new { json }) });
        }
    }
}
