namespace Vesk.Engine;

/// <summary>
/// The vertices of a mesh being built, in pieces too small to be large objects for the collector. A list grown to
/// hold a body or a forest made a large array at each doubling, every one thrown away at the next, and their budget
/// began full collections that stopped the game.
/// </summary>
internal sealed class VertexPieces
{
    /// <summary>A piece holds 1024 vertices, 40 kB: half the size of the smallest large object.</summary>
    private const int PieceBits = 10;

    private const int PieceLength = 1 << PieceBits;
    private const int FirstLength = 16;

    /// <summary>The first piece grows as a list would, so that a small mesh takes no more than it needs.</summary>
    private readonly List<Vertex[]> pieces = [];

    public int Count { get; private set; }

    public ref Vertex this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref pieces[index >> PieceBits][index & (PieceLength - 1)];
        }
    }

    public void Add(in Vertex vertex)
    {
        var (piece, at) = (Count >> PieceBits, Count & (PieceLength - 1));
        if (piece == pieces.Count)
        {
            pieces.Add(new Vertex[piece == 0 ? FirstLength : PieceLength]);
        }
        else if (at == pieces[piece].Length)
        {
            var grown = pieces[piece];
            Array.Resize(ref grown, Math.Min(grown.Length * 2, PieceLength));
            pieces[piece] = grown;
        }

        pieces[piece][at] = vertex;
        Count++;
    }

    /// <summary>All the vertices in one array of their own.</summary>
    public Vertex[] ToArray()
    {
        var all = new Vertex[Count];
        for (var piece = 0; piece < pieces.Count; piece++)
        {
            var start = piece << PieceBits;
            pieces[piece].AsSpan(0, Math.Min(PieceLength, Count - start)).CopyTo(all.AsSpan(start));
        }

        return all;
    }
}
