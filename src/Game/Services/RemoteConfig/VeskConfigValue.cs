using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.SDK.Firebase;

/// <summary>One remote value. It always comes as text, and is read by the type of the member that it is for.</summary>
public readonly record struct VeskConfigValue(string StringValue)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    public bool BooleanValue => StringValue.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"ConfigValue '{StringValue}' is not a boolean value"),
    };

    public double DoubleValue => double.Parse(StringValue, NumberStyles.Float, Invariant);

    public long LongValue => long.Parse(StringValue, Invariant);

    /// <summary>The value as a <paramref name="type"/>, or null for a type that is never set remotely.</summary>
    public object? As(Type type) => type switch
    {
        _ when type == typeof(bool) => BooleanValue,
        _ when type == typeof(int) => unchecked((int)LongValue),
        _ when type == typeof(long) => LongValue,
        _ when type == typeof(float) => (float)DoubleValue,
        _ when type == typeof(string) => StringValue,
        _ when type == typeof(int[]) => CommaList(piece => int.Parse(piece, Invariant)),
        _ when type == typeof(float[]) => CommaList(piece => float.Parse(piece, Invariant)),
        _ when type == typeof(string[]) => CommaList(piece => piece),
        _ when type == typeof(float[][]) || type.IsAssignableTo(typeof(ICustomType[])) => JsonArray(type),
        _ when type.IsAssignableTo(typeof(IDictionary)) || type.IsAssignableTo(typeof(ICustomType)) =>
            Json(type) ?? throw new FormatException("The value holds no object."),
        _ => null,
    };

    private T[] CommaList<T>(Func<string, T> read) => StringValue.Trim().Trim('[', ']', '{', '}') is var list
        && string.IsNullOrWhiteSpace(list)
        ? []
        : Array.ConvertAll(list.Split(',', StringSplitOptions.TrimEntries), piece => read(piece));

    private object JsonArray(Type type) => Json(type) ?? Array.CreateInstanceFromArrayType(type, 0);

    /// <summary>A null member keeps its default. A null row has none, so it spoils the whole value.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private object? Json(Type type)
    {
        var value = JsonConvert.DeserializeObject(StringValue, type, SkipNulls);
        if (value is not null && JToken.Parse(StringValue) is JContainer document && document.Descendants().Any(IsGap))
        {
            throw new FormatException("The value holds an empty row.");
        }

        return value;

        bool IsGap(JToken token) => token.Type == JTokenType.Null
            && (token.Parent is JArray || (value is IDictionary && token.Parent?.Parent == token.Root));
    }
}
