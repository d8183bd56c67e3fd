using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vesk.Data;

public static partial class DataModelJson
{
    /// <summary>
    /// Writes the record's indented text straight from the serializer's own contracts, member by member in their
    /// order, as the serializer and its writer would: the record is saved many times a minute, and their general
    /// machinery (converters, references, type names, default handling, the writer's states) took most of a save.
    /// A value whose contract asks for any of that, a text that needs escaping and a date are left to the library's
    /// own code, so that the text stays the same whatever the record holds.
    /// </summary>
    /// <remarks>A walk may write on several threads at once: what it learns of each type is kept for all.</remarks>
    private sealed class DocumentWalk(JsonSerializer layout)
    {
        private const string Indent = "  ";

        /// <summary>How each type is written, learnt from its contract on its first value.</summary>
        private readonly ConcurrentDictionary<Type, Shape> shapes = [];

        private volatile Breaks? breaks;

        /// <summary>The serializer whose contracts and converters the walk follows, which writes the rest.</summary>
        private JsonSerializer Layout => layout;

        public void Write(TextWriter text, object? value) =>
            new Pass(this, text, BreaksOf(text.NewLine)).Write(value, 0);

        private Breaks BreaksOf(string newLine) =>
            breaks is { } known && known.NewLine == newLine ? known : breaks = new Breaks(newLine);

        /// <summary>How a value of this type is written, where a place of this type holds no other.</summary>
        private Shape? FixedShape(Type type) =>
            (type.IsSealed || type.IsValueType) && Nullable.GetUnderlyingType(type) is null ? ShapeOf(type) : null;

        private Shape ShapeOf(Type type) =>
            shapes.TryGetValue(type, out var known) ? known : shapes.GetOrAdd(type, Shaped(type));

        private Shape Shaped(Type type)
        {
            var contract = layout.ContractResolver.ResolveContract(type);
            if (contract.Converter is not null || !IsPlain(contract))
            {
                return Shape.Serialized;
            }

            if (layout.Converters.FirstOrDefault(converter => converter.CanConvert(type)) is { } converter)
            {
                return converter switch
                {
                    VectorWriter => new Shape(Kind.Vector),
                    KeptPlacements => new Shape(Kind.Placements),
                    _ => Shape.Serialized,
                };
            }

            return contract switch
            {
                JsonPrimitiveContract => new Shape(PrimitiveKind(type)),
                JsonObjectContract members when IsOurs(type) && IsPlain(members) => Members(members),
                JsonDictionaryContract table when IsPlainTable(type, table) =>
                    new Shape(Kind.Table) { KeyResolver = table.DictionaryKeyResolver },
                JsonArrayContract list when IsPlainList(type, list) =>
                    new Shape(Kind.List) { ItemType = list.CollectionItemType },
                _ => Shape.Serialized,
            };
        }

        private static Kind PrimitiveKind(Type type) => type switch
        {
            _ when type == typeof(string) => Kind.Text,
            // An enumeration is written as its number.
            _ when type == typeof(int) || (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int)) => Kind.Whole,
            _ when type == typeof(bool) => Kind.Flag,
            _ when type == typeof(float) => Kind.Single,
            _ when type == typeof(double) => Kind.Double,
            _ when type == typeof(long) => Kind.Long,
            _ when type == typeof(DateTime) => Kind.Date,
            _ => Kind.Serialized,
        };

        private static Shape Members(JsonObjectContract contract)
        {
            var written = contract.Properties.Where(member => !member.Ignored && member.Readable).ToArray();
            return written.All(IsPlain)
                ? new Shape(Kind.Members) { Members = [.. written.Select(member => new Member(member))] }
                : Shape.Serialized;
        }

        /// <summary>The library's own converters are for the framework's types and its own, never for ours.</summary>
        private static bool IsOurs(Type type) => type.FullName?.StartsWith("Vesk.", StringComparison.Ordinal) == true;

        private static bool IsPlain(JsonContract contract) =>
            contract.OnSerializingCallbacks.Count == 0 && contract.OnSerializedCallbacks.Count == 0
            && contract.IsReference is null;

        private static bool IsPlainItems(JsonContainerContract contract) =>
            contract.ItemConverter is null && contract.ItemIsReference is null
            && contract.ItemReferenceLoopHandling is null && contract.ItemTypeNameHandling is null;

        private static bool IsPlain(JsonObjectContract contract) =>
            IsPlainItems(contract) && contract.ExtensionDataGetter is null && contract.ItemRequired is null
            && contract.ItemNullValueHandling is null;

        private static bool IsPlain(JsonProperty member) =>
            member is
            {
                ShouldSerialize: null, GetIsSpecified: null, Converter: null, ItemConverter: null,
                NullValueHandling: null, DefaultValueHandling: null, ReferenceLoopHandling: null,
                TypeNameHandling: null, ItemTypeNameHandling: null, IsReference: null, ItemIsReference: null,
                ItemReferenceLoopHandling: null, Required: Required.Default, ValueProvider: not null,
                PropertyName: not null,
            };

        private static bool IsPlainTable(Type type, JsonDictionaryContract contract) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            && contract.DictionaryKeyType == typeof(string) && IsPlainItems(contract);

        private static bool IsPlainList(Type type, JsonArrayContract contract) =>
            ((type.IsArray && type.GetArrayRank() == 1 && type != typeof(byte[]))
                || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            && IsPlainItems(contract);

        /// <summary>One document being written.</summary>
        private readonly struct Pass(DocumentWalk walk, TextWriter text, Breaks breaks)
        {
            /// <summary>What is being written, outermost first, to refuse a loop as the serializer does.</summary>
            private readonly List<object> open = [];

            /// <param name="isKeptPlace">The value is the top's member that the placements' text is kept for.</param>
            /// <param name="known">How the value is written, where its type is known to be the only one.</param>
            public void Write(object? value, int depth, bool isKeptPlace = false, Shape? known = null)
            {
                if (value is null)
                {
                    text.Write("null");
                    return;
                }

                var shape = known ?? walk.ShapeOf(value.GetType());
                switch (shape.Kind)
                {
                    case Kind.Text:
                        WriteText((string)value);
                        break;
                    case Kind.Whole:
                        WriteNumber((int)value);
                        break;
                    case Kind.Long:
                        WriteNumber((long)value);
                        break;
                    case Kind.Flag:
                        text.Write((bool)value ? "true" : "false");
                        break;
                    case Kind.Single:
                        WriteFraction((float)value);
                        break;
                    case Kind.Double:
                        WriteFraction((double)value);
                        break;
                    case Kind.Date:
                        text.Write(JsonConvert.ToString((DateTime)value));
                        break;
                    case Kind.Vector:
                        WriteVector((SerializableVector3)value, depth);
                        break;
                    case Kind.Placements:
                        WritePlacements((CamValuesData)value, depth, isKeptPlace);
                        break;
                    case Kind.Members:
                        WriteMembers(value, shape.Members!, depth);
                        break;
                    case Kind.Table:
                        WriteTable((IDictionary)value, shape.KeyResolver, depth);
                        break;
                    case Kind.List:
                        WriteList((IEnumerable)value, shape, depth);
                        break;
                    default:
                        WriteSerialized(value, depth);
                        break;
                }
            }

            private void WriteMembers(object value, Member[] members, int depth)
            {
                Enter(value);
                text.Write('{');
                for (var i = 0; i < members.Length; i++)
                {
                    Next(i, depth + 1);
                    text.Write(members[i].Name);
                    var member = members[i];
                    Write(member.Read(value), depth + 1, depth == 0 && member.IsKeptPlace, member.ShapeIn(walk));
                }

                Close(members.Length, depth, '}');
            }

            private void WriteTable(IDictionary table, Func<string, string>? keyResolver, int depth)
            {
                Enter(table);
                text.Write('{');
                var count = 0;
                var entries = table.GetEnumerator();
                while (entries.MoveNext())
                {
                    var key = (string)entries.Key;
                    Next(count++, depth + 1);
                    WriteText(keyResolver is null ? key : keyResolver(key));
                    text.Write(": ");
                    Write(entries.Value, depth + 1);
                }

                Close(count, depth, '}');
            }

            private void WriteList(IEnumerable items, Shape list, int depth)
            {
                Enter(items);
                text.Write('[');
                var count = 0;
                var itemShape = list.ItemShapeIn(walk);
                foreach (var item in items)
                {
                    Next(count++, depth + 1);
                    Write(item, depth + 1, known: itemShape);
                }

                Close(count, depth, ']');
            }

            /// <summary>The vector's converter writes its three numbers as members.</summary>
            private void WriteVector(SerializableVector3 vector, int depth)
            {
                Enter(vector);
                text.Write('{');
                Next(0, depth + 1);
                text.Write("\"x\": ");
                WriteFraction(vector.x);
                Next(1, depth + 1);
                text.Write("\"y\": ");
                WriteFraction(vector.y);
                Next(2, depth + 1);
                text.Write("\"z\": ");
                WriteFraction(vector.z);
                Close(3, depth, '}');
            }

            private void WritePlacements(CamValuesData value, int depth, bool isKeptPlace)
            {
                if (isKeptPlace && KeptPlacements.Writer.KeptText(value, breaks.NewLine) is { } kept)
                {
                    text.Write(kept);
                }
                else
                {
                    WriteSerialized(value, depth);
                }
            }

            /// <summary>The serializer writes the value as the document's top, and its lines take this depth.</summary>
            private void WriteSerialized(object value, int depth)
            {
                Enter(value);
                var newLine = breaks.NewLine;
                using var written = new StringWriter(CultureInfo.InvariantCulture) { NewLine = newLine };
                walk.Layout.Serialize(new NumberWriter(written) { Formatting = Formatting.Indented }, value);
                var lines = written.ToString();
                var indented = breaks.Before(false, depth);
                text.Write(depth == 0 ? lines : lines.Replace(newLine, indented, StringComparison.Ordinal));
                Leave();
            }

            /// <summary>Ends the line, after a comma if a value came before it on this level, and indents.</summary>
            private void Next(int index, int depth) => text.Write(breaks.Before(index > 0, depth));

            private void Close(int count, int depth, char end)
            {
                if (count > 0)
                {
                    Next(0, depth);
                }

                text.Write(end);
                Leave();
            }

            /// <summary>Plain text is written as it stands; the library escapes the rest.</summary>
            private void WriteText(string value)
            {
                foreach (var letter in value)
                {
                    if (letter is < ' ' or '"' or '\\' or > '~')
                    {
                        text.Write(JsonConvert.ToString(value));
                        return;
                    }
                }

                text.Write('"');
                text.Write(value);
                text.Write('"');
            }

            private void WriteNumber<T>(T value)
                where T : ISpanFormattable
            {
                Span<char> digits = stackalloc char[24];
                var invariant = CultureInfo.InvariantCulture;
                text.Write(digits[..(value.TryFormat(digits, out var written, default, invariant) ? written : 0)]);
            }

            private void WriteFraction(float value)
            {
                if (float.IsFinite(value))
                {
                    WriteFinite(value);
                }
                else
                {
                    WriteNotFinite(value);
                }
            }

            private void WriteFraction(double value)
            {
                if (double.IsFinite(value))
                {
                    WriteFinite(value);
                }
                else
                {
                    WriteNotFinite(value);
                }
            }

            /// <summary>The writer puts a number that is not finite in quotes.</summary>
            private void WriteNotFinite<T>(T value)
                where T : IFormattable
            {
                text.Write('"');
                text.Write(value.ToString("R", CultureInfo.InvariantCulture));
                text.Write('"');
            }

            /// <summary>As <see cref="NumberWriter"/> writes it.</summary>
            private void WriteFinite<T>(T value)
                where T : ISpanFormattable
            {
                Span<char> digits = stackalloc char[32];
                var length = value.TryFormat(digits, out var written, "R", CultureInfo.InvariantCulture) ? written : 0;
                text.Write(digits[..length]);
                if (digits[..length].IndexOfAny('.', 'E', 'e') < 0)
                {
                    text.Write(".0");
                }
            }

            private void Enter(object value)
            {
                if (open.Contains(value))
                {
                    throw new JsonSerializationException($"The record holds a loop through a {value.GetType().Name}.");
                }

                open.Add(value);
            }

            private void Leave() => open.RemoveAt(open.Count - 1);
        }

        /// <summary>A document's line ends and indents for each depth, with a comma before them and without.</summary>
        private sealed class Breaks(string newLine)
        {
            private const int Kept = 16;

            private readonly string[] plain = [.. Enumerable.Range(0, Kept).Select(depth => Of(newLine, depth))];
            private readonly string[] comma = [.. Enumerable.Range(0, Kept).Select(depth => "," + Of(newLine, depth))];

            public string NewLine => newLine;

            public string Before(bool isAfterValue, int depth) => depth < Kept
                ? (isAfterValue ? comma : plain)[depth]
                : (isAfterValue ? "," : "") + Of(newLine, depth);

            private static string Of(string newLine, int depth) =>
                newLine + string.Concat(Enumerable.Repeat(Indent, depth));
        }

        /// <summary>A member with the text of its name as the writer puts it, before its value.</summary>
        private sealed class Member(JsonProperty member)
        {
            private readonly IValueProvider value = member.ValueProvider!;
            private readonly Type type = member.PropertyType!;
            private Shape shape = Shape.Unknown;

            public string Name { get; } = JsonConvert.ToString(member.PropertyName) + ": ";

            public bool IsKeptPlace { get; } = member.PropertyName == nameof(DataModel.CamValuesData);

            public object? Read(object owner) => value.GetValue(owner);

            /// <summary>How the member's value is written, where its type allows no other.</summary>
            public Shape? ShapeIn(DocumentWalk walk)
            {
                if (shape == Shape.Unknown)
                {
                    shape = walk.FixedShape(type) ?? Shape.Various;
                }

                return shape == Shape.Various ? null : shape;
            }
        }

        private enum Kind
        {
            Serialized,
            Text,
            Whole,
            Long,
            Flag,
            Single,
            Double,
            Date,
            Vector,
            Placements,
            Members,
            Table,
            List,
        }

        private sealed class Shape(Kind kind)
        {
            public static readonly Shape Serialized = new(Kind.Serialized);

            /// <summary>Stands for a shape not looked for yet.</summary>
            public static readonly Shape Unknown = new(Kind.Serialized);

            /// <summary>Stands for values of more than one type, each looked up by its own.</summary>
            public static readonly Shape Various = new(Kind.Serialized);

            public Kind Kind => kind;

            public Member[]? Members { get; init; }

            public Func<string, string>? KeyResolver { get; init; }

            public Type? ItemType { get; init; }

            private Shape? Item { get; set; }

            /// <summary>How a list's items are written, where their type allows no other.</summary>
            public Shape? ItemShapeIn(DocumentWalk walk)
            {
                if (Item is null)
                {
                    Item = (ItemType is null ? null : walk.FixedShape(ItemType)) ?? Various;
                }

                return Item == Various ? null : Item;
            }
        }
    }
}
