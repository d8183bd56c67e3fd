using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Events;

/// <summary>
/// The key vocabulary as the bus reads it: every text constant of the game's <c>*Events</c> classes, with what it
/// carries. Texts that are not in it, such as a test's own keys, are left unchecked.
/// </summary>
public static class BusKeys
{
    /// <summary>Starts each message with which the bus refuses a call, so that tests can fail on it.</summary>
    public const string Refusal = "The bus refuses";

    private static readonly Dictionary<string, Key> Declared = Read();

    /// <summary>What a declared key carries, or no payload type for a key that carries nothing.</summary>
    public readonly record struct Key(string Name, Type? Payload, bool HeardByNobody, bool SentByNobody);

    public static IEnumerable<Key> All => Declared.Values;

    public static IEnumerable<(string Text, Key Key)> Texts => Declared.Select(pair => (pair.Key, pair.Value));

    internal static bool HeardByNobody(string key) => Declared.TryGetValue(key, out var found) && found.HeardByNobody;

    /// <summary>Logs the refusal and answers false when the key is declared to carry another payload.</summary>
    internal static bool Admits(string key, Type? payload, string call)
    {
        if (!Declared.TryGetValue(key, out var found) || found.Payload == payload)
        {
            return true;
        }

        VeskLogger.LogError($"{Refusal} {call} of {Describe(payload)} under {found.Name} (\"{key}\"), which carries "
            + $"{Describe(found.Payload)}.");
        return false;
    }

    private static string Describe(Type? payload) => payload is null ? "nothing" : payload.ToString();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OwnTypes)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OwnTypes)]
    private static Dictionary<string, Key> Read()
    {
        var keys =
            from type in typeof(BusKeys).Assembly.GetTypes()
            where type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Events", StringComparison.Ordinal)
            from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
            where field.FieldType == typeof(string) && (field.IsLiteral || field.IsInitOnly)
            select (Text: (string)field.GetValue(null)!, Key: new Key(
                $"{type.Name}.{field.Name}",
                field.GetCustomAttribute<CarriesAttribute>()?.Payload,
                field.IsDefined(typeof(HeardByNobodyAttribute)),
                field.IsDefined(typeof(SentByNobodyAttribute))));
        return keys.ToDictionary(key => key.Text, key => key.Key);
    }
}
