/*
 * Turns prices into dollars at a rate fetched from the web, and converts dates, flags and JSON
 * between their text and typed forms. The price path reports failure as a negative number:
 * ConvertCurrencyAsync logs and returns it, and GetCurrencyConversion tests the sign before it
 * calls back. The other conversions keep no state, and input they cannot parse throws to the
 * caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Utils;

public static class ConvertUtils
{
    private const float Failed = -1;
    /// <summary>
    /// In a date pattern the slash stands for the culture's own separator, so where that is a dot
    /// the date part reads 03.25.2024.
    /// </summary>
    private const string DatePattern = "MM/dd/yyyy h:mm tt";

    /// <summary>A price in US dollars at today's rate, or -1 when the rate cannot be had.</summary>
    public static async Task<float> ConvertCurrencyAsync(string currencyCode, float price)
    {
        try
        {
            var rates = JObject.Parse(await Outside.Web.GetText(Outside.Web.ExchangeRatesAddress))["usd"] as JObject
                ?? throw new FormatException("The table has no rates against the dollar.");
            // The table's keys are looked up in lower case. A missing code gives null, fails this
            // test and falls through to the error below.
            if ((float?)rates[currencyCode.ToLowerInvariant()] is { } rate)
            {
                // Rates count units per dollar, so a price of 100 at a rate of 40 gives 2.5. A
                // rate of zero or below, or a quotient that overflows, gives 0, which callers take
                // as a converted price and not as a failure.
                return rate > 0 && float.IsFinite(price / rate) ? price / rate : 0;
            }

            VeskLogger.LogError($"Currency code {currencyCode} not found in the JSON data.");
        }
        catch (HttpRequestException failure)
        {
            VeskLogger.LogError($"Error fetching currency data: {failure.Message}");
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException)
        {
            VeskLogger.LogError($"Error parsing JSON data: {failure.Message}");
        }

        return Failed;
    }

    /// <summary>Calls back with the price in US dollars; not at all when the conversion fails.</summary>
    public static void GetCurrencyConversion(
        string currencyCode,
        float price,
        IAPEvents.OnPurchased onPurchased,
        Action<float, IAPEvents.OnPurchased>? onCompleteAction)
    {
        // Returns to the caller at once; the callback comes later, when the rate has arrived.
        Run().Forget();

        async Task Run()
        {
            var dollars = await ConvertCurrencyAsync(currencyCode, price);
            if (dollars >= 0)
            {
                onCompleteAction?.Invoke(dollars, onPurchased);
            }
            else
            {
                VeskLogger.LogError("Failed to convert currency.");
            }
        }
    }

    /// <summary>Reads an American date, also one written with the device's own separators.</summary>
    public static DateTime ToDateTime(string dateString) =>
        DateTime.TryParseExact(dateString, DatePattern, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.Parse(dateString, CultureInfo.InvariantCulture);

    public static double ConvertTimeToSecond(TimeSpan dateTime) => dateTime.TotalSeconds;

    /// <summary>Reads a flag or a text; anything else is 0.</summary>
    public static int ToInt(object value) => value switch
    {
        true => 1,
        string text => int.Parse(text, CultureInfo.CurrentCulture),
        _ => 0,
    };

    public static bool ToBool(object value) =>
        value is 1 || (value is string text && text.Equals("true", StringComparison.OrdinalIgnoreCase));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static string ToJson(object? obj) => JsonConvert.SerializeObject(obj);

    /// <summary>
    /// The items' JSON is joined by bars and is not a JSON array: 1 and 2 give 1|2, and no items
    /// give an empty text. The cast picks the overload for a single object.
    /// </summary>
    public static string ToJson<T>(IEnumerable<T> lis) => string.Join('|', lis.Select(item => ToJson((object?)item)));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static T? FromJson<T>(string jsonFile) => JsonConvert.DeserializeObject<T>(jsonFile);
}
