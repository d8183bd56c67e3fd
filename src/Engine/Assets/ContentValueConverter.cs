/*
 * Loads each value whole as a token, then picks the conversion by target type, so Content's
 * serializer can fill colours and vectors directly.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Engine;

/// <summary>Reads the short forms of vectors and colours in content files.</summary>
internal sealed class ContentValueConverter : JsonConverter
{
    public override bool CanWrite => false;

    /// <summary>
    /// Nullable forms count too, and ReadJson unwraps them likewise. A type added here needs its
    /// own branch there, or it would be read as a Vector3.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
        && (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(SKColor));

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JToken.Load(reader);
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (type == typeof(SKColor))
        {
            return SKColor.Parse((string?)json);
        }

        if (type == typeof(Vector2))
        {
            return new Vector2(Axis(0, "x"), Axis(1, "y"));
        }

        return new Vector3(Axis(0, "x"), Axis(1, "y"), Axis(2, "z"));

        // An axis missing from an object is 0, so {"y": 2} gives (0, 2, 0), but an array that is
        // too short throws.
        float Axis(int index, string name) => (float?)(json is JArray ? json[index] : json[name]) ?? 0;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Content is only read.");
}
