using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Workbench;

/// <summary>The phrases that the code uses, and the language files that must hold them.</summary>
public static class PhraseBook
{
    public const string EnglishFile = "Localization/00English.json";

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every phrase in a static field, alone or in a list, with the field's name.</summary>
    public static IEnumerable<(Phrase Phrase, string Owner)> InCode =>
        from type in typeof(Phrase).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(Statics)
        where member.FieldType == typeof(Phrase) || member.FieldType.IsAssignableTo(typeof(IEnumerable<Phrase>))
        let value = member.GetValue(null)
        from phrase in value as IEnumerable<Phrase> ?? [(Phrase)value]
        select (phrase, $"{type.Name}.{member.Name}");

    public static SortedDictionary<int, string> Parse(string json) => new(
        JObject.Parse(json)["localizationEntries"]!
            .ToDictionary(entry => (int)entry["id"]!, entry => (string)entry["value"]!));

    /// <summary>One entry a line, in the order of the ids.</summary>
    public static string Format(SortedDictionary<int, string> texts)
    {
        var lines = texts
            .Select(text => $"    {{ \"id\": {text.Key}, \"value\": {JsonConvert.ToString(text.Value)} }}");
        return $"{{\n  \"localizationEntries\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n";
    }
}
