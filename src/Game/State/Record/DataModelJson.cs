using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vesk.Data;

/// <summary>The record as the JSON document that the save file and the cloud copy carry.</summary>
public static partial class DataModelJson
{
    private static readonly JsonSerializerSettings Format =
        new() { ContractResolver = new DocumentLayout(), Converters = [new VectorWriter()] };

    /// <summary>The save file's walk: indented, with the camera placements' text kept from save to save.</summary>
    private static readonly DocumentWalk FileWalk = new(FileSerializer());

    private static readonly PropertyInfo[] Compounds =
        [.. typeof(DataModel).GetProperties().Where(p => p.PropertyType.IsClass && p.PropertyType != typeof(string))];

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static string Write(DataModel data, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(data, formatting, Format);

    /// <summary>The document of <see cref="Write(DataModel, Formatting)"/>, unindented, written as it goes.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static void WriteCompact(DataModel data, TextWriter text) =>
        JsonSerializer.Create(Format).Serialize(text, data);

    /// <summary>
    /// Writes the indented document piece by piece, which spares every save a megabyte of garbage: the serializer's
    /// own text, written without its machinery.
    /// </summary>
    public static void Write(DataModel data, TextWriter file) => FileWalk.Write(file, data);

    private static JsonSerializer FileSerializer()
    {
        var serializer = Indented();
        serializer.Converters.Add(KeptPlacements.Writer);
        return serializer;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static JsonSerializer Indented()
    {
        var serializer = JsonSerializer.Create(Format);
        serializer.Formatting = Formatting.Indented;
        return serializer;
    }

    /// <summary>
    /// Reads a document over a default record, so that what an older save lacks keeps its default, and holds it to
    /// what the game could have written.
    /// </summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static DataModel Read(string json)
    {
        var data = JsonConvert.DeserializeObject<DataModel>(json, Format)
            ?? throw new JsonSerializationException("The text holds no record.");
        Complete(data);
        return RecordBounds.Held(data);
    }

    /// <summary>The game indexes its tables freely: a missing one takes its default, a short one is widened.</summary>
    private static void Complete(DataModel data)
    {
        var defaults = new DataModel();
        foreach (var member in Compounds)
        {
            var (stored, fallback) = (member.GetValue(data), member.GetValue(defaults));
            if (stored is null)
            {
                member.SetValue(data, fallback);
            }
            else if (stored is Array items && fallback is Array usual)
            {
                member.SetValue(data, FillGaps(items, usual));
            }
        }
    }

    private static Array FillGaps(Array items, Array usual)
    {
        var whole = items.Length < usual.Length ? usual : items;
        for (var index = 0; index < Math.Min(items.Length, usual.Length); index++)
        {
            whole.SetValue(items.GetValue(index) ?? usual.GetValue(index), index);
        }

        return whole;
    }

    private sealed class DocumentLayout : DefaultContractResolver
    {
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
        public DocumentLayout()
        {
        }

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            var saved = member.GetCustomAttribute<SavedAttribute>();
            property.Order = saved?.Position ?? property.Order;
            if (member is PropertyInfo { GetMethod: { IsStatic: false } getter, DeclaringType.IsValueType: false })
            {
                property.ValueProvider = new QuickGetter(getter, property.ValueProvider!);
            }

            if (saved is { IsSecret: true })
            {
                property.ValueProvider = new Blank();
            }
            else if (property.PropertyType!.IsAssignableTo(typeof(ICollection)))
            {
                property.ValueProvider = new KeptIfNull(property.ValueProvider!);
            }

            // Computed members are written for whoever reads the file; reading must not run their getters.
            if (!property.Writable)
            {
                property.ShouldDeserialize = _ => false;
            }

            return property;
        }
    }

    /// <summary>A table inside a nested record keeps its default too, when the document has null for it.</summary>
    private sealed class KeptIfNull(IValueProvider member) : IValueProvider
    {
        public object? GetValue(object target) => member.GetValue(target);

        public void SetValue(object target, object? value)
        {
            if (value is not null)
            {
                member.SetValue(target, value);
            }
        }
    }

    /// <summary>
    /// Reads a member through a delegate to its getter, made on the first save, rather than through reflection, which
    /// would take most of the time of a save; writing, only done on loading, stays with reflection.
    /// </summary>
    private sealed class QuickGetter(MethodInfo getter, IValueProvider slow) : IValueProvider
    {
        private IValueProvider? quick;

        public object? GetValue(object target) => (quick ??= Typed(getter, slow)).GetValue(target);

        public void SetValue(object target, object? value) => slow.SetValue(target, value);

        private static IValueProvider Typed(MethodInfo getter, IValueProvider slow)
        {
            try
            {
                var (owner, type) = (getter.DeclaringType!, getter.ReturnType);
                var read = getter.CreateDelegate(typeof(Func<,>).MakeGenericType(owner, type));
                return (IValueProvider)Activator.CreateInstance(typeof(Reader<,>).MakeGenericType(owner, type), read)!;
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
            {
                return slow;
            }
        }
    }

    private sealed class Reader<TOwner, TValue>(Func<TOwner, TValue> read) : IValueProvider
    {
        public object? GetValue(object target)
        {
            var value = read((TOwner)target);
            return value switch
            {
                int number => Boxed.Of(number),
                bool flag => flag ? Boxed.True : Boxed.False,
                _ => value,
            };
        }

        public void SetValue(object target, object? value) => throw new NotSupportedException();
    }

    /// <summary>
    /// Writes a fractional number straight into the text, as the stock writer does through two new strings: the
    /// shortest text that reads back the same, with ".0" after a whole number.
    /// </summary>
    private sealed class NumberWriter : JsonTextWriter
    {
        private readonly TextWriter text;

        public NumberWriter(TextWriter text)
            : base(text) => this.text = text;

        public TextWriter Text => text;

        public override void WriteValue(float value)
        {
            if (float.IsFinite(value))
            {
                Put(value);
            }
            else
            {
                base.WriteValue(value);
            }
        }

        public override void WriteValue(double value)
        {
            if (double.IsFinite(value))
            {
                Put(value);
            }
            else
            {
                base.WriteValue(value);
            }
        }

        private void Put<T>(T value)
            where T : ISpanFormattable
        {
            Span<char> digits = stackalloc char[32];
            var length = value.TryFormat(digits, out var written, "R", CultureInfo.InvariantCulture) ? written : 0;
            Put(digits[..length]);
        }

        private void Put(ReadOnlySpan<char> digits)
        {
            SetWriteState(JsonToken.Float, null!);
            text.Write(digits);
            if (digits.IndexOfAny('.', 'E', 'e') < 0)
            {
                text.Write(".0");
            }
        }
    }

    /// <summary>
    /// Writes a vector's three numbers as its members would be, without a boxed copy of each; the camera placements
    /// alone hold two thousand of them.
    /// </summary>
    private sealed class VectorWriter : JsonConverter<SerializableVector3>
    {
        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, SerializableVector3? value, JsonSerializer serializer)
        {
            if (value is null)
            {
                writer.WriteNull();
                return;
            }

            writer.WriteStartObject();
            writer.WritePropertyName(nameof(value.x));
            writer.WriteValue(value.x);
            writer.WritePropertyName(nameof(value.y));
            writer.WriteValue(value.y);
            writer.WritePropertyName(nameof(value.z));
            writer.WriteValue(value.z);
            writer.WriteEndObject();
        }

        public override SerializableVector3 ReadJson(
            JsonReader reader, Type objectType, SerializableVector3? existingValue, bool hasExistingValue,
            JsonSerializer serializer) => throw new NotSupportedException();
    }

    /// <summary>
    /// The camera placements are half of the document and almost never change, so the save keeps their text and
    /// writes it again for as long as the record holds the very same placements. Their names and vectors cannot
    /// change in place, so the same objects in the same places mean the same text.
    /// </summary>
    private sealed class KeptPlacements : JsonConverter<CamValuesData>
    {
        /// <summary>The record's members are written one level in.</summary>
        private const string Indent = "  ";

        public static readonly KeptPlacements Writer = new();

        private volatile Kept? kept;

        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, CamValuesData? value, JsonSerializer serializer)
        {
            if (writer is not NumberWriter { Text.NewLine: var newLine }
                || writer.Path != nameof(DataModel.CamValuesData) || KeptText(value, newLine) is not { } known)
            {
                Indented().Serialize(writer, value);
                return;
            }

            writer.WriteRawValue(known);
        }

        /// <summary>The placements' text, one level in, or null when the record has none of its own.</summary>
        /// <remarks>Without placements of its own, the record takes the shipped ones as it is written.</remarks>
        public string? KeptText(CamValuesData? value, string newLine)
        {
            if (value is not { CamValues: { Length: > 0 } placements })
            {
                return null;
            }

            if (kept is not { } known || known.NewLine != newLine || !known.Holds(value, placements))
            {
                kept = known = new Kept(value, placements, newLine, TextOf(value, newLine));
            }

            return known.Text;
        }

        public override CamValuesData ReadJson(
            JsonReader reader, Type objectType, CamValuesData? existingValue, bool hasExistingValue,
            JsonSerializer serializer) => throw new NotSupportedException();

        /// <remarks>
        /// Each line is begun one level in as it is written, rather than in a copy of the whole text: the text is a
        /// large object. A new line within a value is written as an escape, so only the document's own are begun so.
        /// </remarks>
        private static string TextOf(CamValuesData value, string newLine)
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = newLine + Indent };
            Indented().Serialize(new NumberWriter(text) { Formatting = Formatting.Indented }, value);
            return text.ToString();
        }

        private sealed class Kept(CamValuesData owner, CamValue?[] placements, string newLine, string text)
        {
            private readonly CamValue?[] seen = [.. placements];
            private readonly object?[] members = [.. placements.SelectMany(MembersOf)];

            public string NewLine => newLine;

            public string Text => text;

            public bool Holds(CamValuesData value, CamValue?[] now)
            {
                if (!ReferenceEquals(value, owner) || !ReferenceEquals(now, placements) || now.Length != seen.Length)
                {
                    return false;
                }

                for (var i = 0; i < now.Length; i++)
                {
                    var placement = now[i];
                    if (!ReferenceEquals(placement, seen[i]) || !ReferenceEquals(placement?.name, members[3 * i])
                        || !ReferenceEquals(placement?.position, members[(3 * i) + 1])
                        || !ReferenceEquals(placement?.rotation, members[(3 * i) + 2]))
                    {
                        return false;
                    }
                }

                return true;
            }

            private static object?[] MembersOf(CamValue? placement) =>
                [placement?.name, placement?.position, placement?.rotation];
        }
    }

    /// <summary>
    /// One boxed copy of each flag and of each small count, shared by every save, which reads them and lets them go.
    /// </summary>
    private static class Boxed
    {
        public static readonly object True = true;
        public static readonly object False = false;

        private const int Least = -1;
        private static readonly object?[] Numbers = new object?[1025];

        public static object Of(int number) =>
            (uint)(number - Least) < (uint)Numbers.Length ? Numbers[number - Least] ??= number : number;
    }

    private sealed class Blank : IValueProvider
    {
        public object GetValue(object target) => "";

        public void SetValue(object target, object? value)
        {
        }
    }
}
