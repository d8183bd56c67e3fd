using System.Collections.Concurrent;
using System.Globalization;

namespace Vesk.SDK.IAP;

internal static class CurrencyFormat
{
    // Searching every culture takes longer than a frame. A search already begun is waited for, not made again.
    private static readonly ConcurrentDictionary<string, Lazy<CultureInfo?>> Cultures = new();

    /// <summary>Writes an amount as the first region that uses its currency does.</summary>
    public static string Format(decimal amount, string isoCode) =>
        amount.ToString("C", RegionOf(isoCode) ?? CultureInfo.CurrentCulture);

    /// <summary>
    /// Finds the region of each currency on another thread, where it may: the first price written in a currency, as
    /// an offer's old price, would otherwise wait for the search in the frame that opens the offer.
    /// </summary>
    public static void Prepare(IEnumerable<string> isoCodes)
    {
        if (Runtime.Current.Host.AllowsThreads)
        {
            var codes = isoCodes.Where(code => !Cultures.ContainsKey(code)).Distinct().ToArray();
            Wait.Background(() => Array.ConvertAll(codes, RegionOf)).Forget();
        }
    }

    private static CultureInfo? RegionOf(string isoCode) =>
        Cultures.GetOrAdd(isoCode, code => new Lazy<CultureInfo?>(() => FirstUsing(code))).Value;

    private static CultureInfo? FirstUsing(string isoCode) =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.SpecificCultures), culture => CurrencyOf(culture) == isoCode);

    private static string? CurrencyOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name).ISOCurrencySymbol;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
