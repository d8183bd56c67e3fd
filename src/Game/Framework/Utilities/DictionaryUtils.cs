namespace Vesk.Utils;

public static class DictionaryUtils
{
    /// <summary>The entries of both; the first wins a key that they share.</summary>
    public static Dictionary<string, T> JoinDicts<T>(Dictionary<string, T> dict1, Dictionary<string, T> dict2) =>
        new(dict1.UnionBy(dict2, entry => entry.Key));
}
