using System.Globalization;

namespace Vesk.Game.Level;

/// <summary>The saved maps are keyed by a level's number as text.</summary>
public static class NumberKey
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);
}
