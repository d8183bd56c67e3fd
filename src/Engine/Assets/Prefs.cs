/*
 * Keeps string values by key in one JSON-backed dictionary, and numbers as culture-independent
 * text, so a change of system language doesn't alter how they read back. Each change goes to the
 * dictionary first and then to the file, so when a write fails the new value still holds in
 * memory.
 */
using System.Globalization;

namespace Vesk.Engine;

/// <summary>Small values kept apart from the save. Every change is written at once.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> Values => PerRun<State>.Value.Value;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key or text that isn't a whole number gives the fallback: "12" gives 12, but "1.5"
    /// doesn't parse.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        Values.Remove(key);
        Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private static void Save() => PerRun<State>.Value.Save();

    private sealed class State() : JsonFile<Dictionary<string, string>>(FileName);
}
