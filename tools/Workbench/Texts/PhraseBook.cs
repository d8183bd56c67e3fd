using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Workbench;

/// <summary>The language files. The English one is the list of all the game's texts.</summary>
public static class PhraseBook
{
    public static LanguageInfo English => LanguageInfo.All[0];

    internal static string ContentFolder => Path.Combine(Repository.Root, "content");

    /// <summary>A language's texts by id; none if it has no file yet.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static SortedDictionary<int, string> Read(LanguageInfo language) => File.Exists(FileOf(language))
        ? new(JsonConvert.DeserializeObject<LocalizationDataArray>(File.ReadAllText(FileOf(language)))!.ToDictionary())
        : [];

    /// <summary>One entry a line, in the order of the ids.</summary>
    public static void Write(LanguageInfo language, SortedDictionary<int, string> texts)
    {
        var lines = texts
            .Select(text => $"    {{ \"id\": {text.Key}, \"value\": {JsonConvert.ToString(text.Value)} }}");
        File.WriteAllText(
            FileOf(language), $"{{\n  \"localizationEntries\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n");
    }

    /// <summary>Where the English file and the game disagree: an id missing, meaning two things, or unused.</summary>
    public static IEnumerable<string> FaultsOf(SortedDictionary<int, string> english)
    {
        var uses = PhraseFinder.InCode.Concat(PhraseFinder.InContent).ToList();
        foreach (var (phrase, owner) in uses)
        {
            if (!english.TryGetValue(phrase.Id, out var text))
            {
                yield return $"{owner} names {phrase.Id}, which the English file lacks.";
            }
            else if (phrase.English is not null && phrase.English != text)
            {
                yield return $"{phrase.Id} is \"{text}\", but {owner} has \"{phrase.English}\".";
            }
        }

        foreach (var id in english.Keys.Except(uses.Select(use => use.Phrase.Id)))
        {
            yield return $"{id} (\"{english[id]}\") is named by no static field and no content file.";
        }
    }

    private static string FileOf(LanguageInfo language) =>
        Path.Combine(ContentFolder, "Localization", language.File + ".json");
}
