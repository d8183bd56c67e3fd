/*
 * Gathers the uses of texts from two sources: the static fields of the game's assembly, read by
 * reflection, and the JSON files of the content folder. For code, CanHoldPhrases first judges a
 * field by its declared type, and only then does PhrasesIn read the value and walk through it.
 * Both sources leave out ids of zero or less.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vesk.Workbench;

/// <summary>Finds every text that the game names, each with the field or file that names it.</summary>
internal static class PhraseFinder
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Non-public fields are included because auto-properties keep their values in private backing
    /// fields.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Game = typeof(Phrase).Assembly;

    /// <summary>The members of content files whose numbers are the ids of texts.</summary>
    private static readonly HashSet<string> IdMembers = new(StringComparer.OrdinalIgnoreCase)
    {
        "text", "lines", "titleId", "sloganId", "messageId", "localizeId", "localizationId",
        "questionId", "answer1Id", "answer2Id",
    };

    /// <summary>The phrases in static fields, however deep in tables, tuples and records they lie.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OwnTypes)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OwnTypes)]
    public static IEnumerable<(Phrase Phrase, string Owner)> InCode =>
        from type in Game.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(Statics)
        where CanHoldPhrases(member.FieldType, [])
        from phrase in PhrasesIn(member.GetValue(null), new(ReferenceEqualityComparer.Instance))
        where phrase.Id > 0
        select (phrase, $"{type.Name}.{member.Name}");

    /// <summary>
    /// A member may hold one id or an array of them; "lines": [12, 0, "x"] gives only 12. Each
    /// file's root must be an object or an array, or the cast throws.
    /// </summary>
    public static IEnumerable<(Phrase Phrase, string Owner)> InContent =>
        from file in Directory.EnumerateFiles(PhraseBook.ContentFolder, "*.json", SearchOption.AllDirectories)
        from member in ((JContainer)JToken.Parse(File.ReadAllText(file))).Descendants().OfType<JProperty>()
        where IdMembers.Contains(member.Name)
        from value in member.Value as JArray ?? [member.Value]
        where value.Type == JTokenType.Integer && (int)value > 0
        select (new Phrase((int)value), Path.GetFileName(file));

    // Asked of the type first, because reading a field runs its class's initialiser, which may need a running game.
    private static bool CanHoldPhrases(Type type, HashSet<Type> seen) =>
        type == typeof(Phrase)
        || type == typeof(LiveText)
        || (seen.Add(type) && PartsOf(type).Any(part => CanHoldPhrases(part, seen)));

    /// <summary>
    /// Arrays are asked first, since an array type reports its element's assembly and has no fields
    /// to show. Types from other assemblies are judged by their type arguments alone:
    /// Dictionary&lt;int, Phrase[]&gt; leads to Phrase[] and then to Phrase.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OwnTypes)]
    private static IEnumerable<Type> PartsOf(Type type) =>
        type.IsArray ? [type.GetElementType()!]
        : type.Assembly == Game ? type.GetFields(Members).Select(member => member.FieldType)
        : type.GenericTypeArguments;

    /// <summary>
    /// The order of the cases matters. Strings must be dropped before the IEnumerable case, which
    /// would walk their characters, and seen must be asked before going deeper, so that objects
    /// pointing at each other end the walk. Phrases come ahead of seen, so one that lies in two
    /// places is given twice. A dictionary yields pairs, whose private fields are then read.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OwnTypes)]
    private static IEnumerable<Phrase> PhrasesIn(object? value, HashSet<object> seen) => value switch
    {
        Phrase phrase => [phrase],
        LiveText live => PhrasesIn(live.Source?.Target, seen),
        null or string or Delegate => [],
        _ when !seen.Add(value) => [],
        IEnumerable items => items.Cast<object?>().SelectMany(item => PhrasesIn(item, seen)),
        _ when CanHoldPhrases(value.GetType(), []) =>
            value.GetType().GetFields(Members).SelectMany(member => PhrasesIn(member.GetValue(value), seen)),
        _ => [],
    };
}
