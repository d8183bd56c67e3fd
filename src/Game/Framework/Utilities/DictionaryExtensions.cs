/*
 * Reads from maps that may be null or lack the key, and writes entries whether or not the key
 * exists.
 */
namespace Vesk.Extensions;

public static class DictionaryExtensions
{
    /// <summary>Tolerates a missing map, as old saves have them.</summary>
    public static TValue? VeskTryGetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict, TKey key) =>
        dict.VeskTryGetValue(key, default!);

    /// <summary>
    /// A stored null is returned as it is; the default stands in only for a missing map or key.
    /// </summary>
    public static TValue VeskTryGetValue<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? dict, TKey key, TValue defaultValue) =>
        dict is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Adds or replaces.</summary>
    public static void TryVeskAdd<TKey, TValue>(this IDictionary<TKey, TValue> valuePairs, TKey key, TValue value) =>
        valuePairs[key] = value;
}
