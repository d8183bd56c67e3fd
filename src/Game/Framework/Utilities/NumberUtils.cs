/*
 * Formats whole numbers with dots between thousands.
 */
using System.Globalization;

namespace Vesk.Utils;

public static class NumberUtils
{
    /// <summary>
    /// A new NumberFormatInfo starts from invariant settings, so only the separator needs changing.
    /// </summary>
    private static readonly NumberFormatInfo DottedGroups =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = "." });

    /// <summary>1200000 reads 1.200.000 in every language.</summary>
    public static string FormatWithSperator(this int number) => number.ToString("N0", DottedGroups);
}
