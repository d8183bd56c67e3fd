/*
 * Removes the matching elements of a list in place.
 */
namespace Vesk.Extensions;

public static class ListExtensions
{
    public static void RemoveWhere<T>(this IList<T> list, Func<T, bool> predicate)
    {
        // Going backwards, a removal shifts only elements already tested.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (predicate(list[i]))
            {
                list.RemoveAt(i);
            }
        }
    }
}
