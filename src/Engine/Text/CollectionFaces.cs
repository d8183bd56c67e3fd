using System.Buffers.Binary;

namespace Vesk.Engine;

/// <summary>
/// The system's faces that come in one file together, as the Han faces of Japanese, Korean and Chinese do, are all
/// read from one mapping of that file. Each face that the system matches maps the whole file anew, and each such
/// mapping holds the same pages of it in memory again: some 2 MB for each of those faces.
/// </summary>
internal static class CollectionFaces
{
    private static readonly List<Collection> Files = [];

    /// <summary>
    /// A face of that family from a collection that was matched for the same weight, whose other faces come in the
    /// same file, or null.
    /// </summary>
    public static SKTypeface? Find(string family, int weight)
    {
        lock (Files)
        {
            return Files.Where(file => file.Weight == weight).Select(file => file.Face(family)).FirstOrDefault(
                face => face is not null);
        }
    }

    /// <summary>
    /// The face that the system matched for a weight, or, when it comes from a collection, the same face read from
    /// the mapping that this face's file keeps, in which the collection's other faces are then found.
    /// </summary>
    public static SKTypeface Shared(SKTypeface matched, int weight)
    {
        lock (Files)
        {
            using var stream = matched.OpenStream(out var index);
            var head = new byte[12];
            if (stream is not { HasLength: true } || stream.Read(head, head.Length) != head.Length
                || !head.AsSpan(0, 4).SequenceEqual("ttcf"u8))
            {
                return matched;
            }

            var file = Files.Find(known => known.Weight == weight && known.Length == stream.Length
                && known.Face(matched.FamilyName) is not null);
            if (file is null)
            {
                _ = stream.Rewind();
                if (stream.GetData() is not { } data)
                {
                    return matched;
                }

                file = new Collection(data, weight, (int)BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(8)));
                Files.Add(file);
            }

            return file.Face(index) ?? matched;
        }
    }

    /// <param name="count">How many faces the file holds.</param>
    private sealed class Collection(SKData data, int weight, int count)
    {
        private readonly SKTypeface?[] faces = new SKTypeface?[count];
        private int opened;

        public int Weight => weight;

        public long Length => data.Size;

        public SKTypeface? Face(int index) =>
            index < 0 || index >= count ? null : faces[index] ??= SKTypeface.FromData(data, index);

        /// <summary>The face of a family, opening the file's faces in their order until it is found.</summary>
        public SKTypeface? Face(string family)
        {
            if (Array.Find(faces, face => face?.FamilyName == family) is { } open)
            {
                return open;
            }

            for (; opened < count; opened++)
            {
                if (Face(opened) is { } face && face.FamilyName == family)
                {
                    return face;
                }
            }

            return null;
        }
    }
}
