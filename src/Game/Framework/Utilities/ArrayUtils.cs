/*
 * Picks, shuffles, joins, searches and trims the elements of lists and arrays.
 */
namespace Vesk.Utils;

public static class ArrayUtils
{
    public static T RandomElement<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[Rng.Range(0, list.Count)]
        : throw new ArgumentOutOfRangeException(null, "Cannot select a random item from an empty list");

    public static void ShuffleArray<T>(this T[] array) => array.ShuffleList();

    public static void ShuffleList<T>(this IList<T> list)
    {
        // Shuffles in place from the end: each slot swaps with a random one at or before it, and
        // is then settled.
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an element stay where it is.
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static string Join<T>(this T[] array, string seperator) => string.Join(seperator, array);

    /// <summary>Unlike <see cref="Join"/>, also writes the separator after the last element.</summary>
    public static string ViewAsString<T>(this IEnumerable<T> list, string split) =>
        string.Concat(list.Select(element => element + split));

    /// <summary>
    /// Positions come in ascending order, and the result is empty when nothing matches. A null
    /// value finds null elements.
    /// </summary>
    public static int[] FindAllIndexof<T>(this IEnumerable<T> values, T val) =>
        [.. values.Index().Where(entry => Equals(entry.Item, val)).Select(entry => entry.Index)];

    /// <summary>
    /// Builds a new array; an index out of range gives a full copy.
    /// </summary>
    public static T[] RemoveAtArray<T>(this T[] myArr, int index) => [.. myArr.Where((_, i) => i != index)];
}
