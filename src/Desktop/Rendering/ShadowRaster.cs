namespace Vesk.Desktop;

/// <summary>
/// Draws the shadows on the CPU, as the GL would into a buffer of their own: each caster pressed onto the ground along
/// the light, the higher a part the fainter, the strongest of those over a texel kept; and then softens them. They are
/// small and few, and in software GL a buffer of their own costs a whole round of its threads and a wait for the last
/// of them.
/// </summary>
internal sealed class ShadowRaster(SKSizeI size)
{
    private const float FadePerMetre = 0.16f;

    /// <summary>The GL's grid: each pixel in 256ths, so that the edges land where its own do.</summary>
    private const int SubPixels = 256;

    /// <summary>How each texel is spread over its neighbours, on each axis.</summary>
    private const float Spread = 0.3f;

    private readonly List<Corner> polygon = [];
    private readonly byte[] hard = new byte[size.Width * size.Height];

    /// <summary>
    /// The three rows softened across that the row being softened down reads, each in the place of its number modulo
    /// three: a whole buffer of them was a large object made with every view, whose budget began full collections.
    /// </summary>
    private readonly float[] across = new float[3 * size.Width];
    private (int Left, int Right, int Bottom, int Top) drawn = Nothing;
    private readonly List<Corner> clipped = [];
    private Corner[] corners = [];

    public SKSizeI Size { get; } = size;

    /// <summary>
    /// The rows that may hold some shadow once softened, the bottom row first as the GL counts them, or null if none
    /// does: every texel of the other rows is nought.
    /// </summary>
    public (int Bottom, int Top)? ShadedRows =>
        drawn.Left > drawn.Right ? null : (Math.Max(0, drawn.Bottom - 1), Math.Min(Size.Height - 1, drawn.Top + 1));

    private static (int, int, int, int) Nothing => (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);

    /// <summary>Each texel's shadow, 0 to 255, softened, the bottom row first as the GL counts them.</summary>
    public byte[] Texels { get; } = new byte[size.Width * size.Height];

    public void Clear()
    {
        Array.Clear(hard);
        Array.Clear(Texels);
        drawn = Nothing;
    }

    /// <summary>
    /// Spreads each texel of the shadows drawn over its neighbours as 0.3, 0.4, 0.3 on each axis, the edge texels
    /// standing in for those beyond the edge, into <see cref="Texels"/>.
    /// </summary>
    public void Soften()
    {
        if (drawn.Left > drawn.Right)
        {
            return;
        }

        var (width, height) = (Size.Width, Size.Height);
        var (left, right) = (Math.Max(0, drawn.Left - 1), Math.Min(width - 1, drawn.Right + 1));
        var softenedAcross = drawn.Bottom - 1;
        for (var y = Math.Max(0, drawn.Bottom - 1); y <= Math.Min(height - 1, drawn.Top + 1); y++)
        {
            var (below, above) = (Math.Max(0, y - 1), Math.Min(height - 1, y + 1));
            while (softenedAcross < Math.Min(above, drawn.Top))
            {
                SoftenAcross(++softenedAcross, left, right);
            }

            for (var x = left; x <= right; x++)
            {
                var soft = (Spread * (Across(below, x) + Across(above, x))) + ((1 - (2 * Spread)) * Across(y, x));
                Texels[(y * width) + x] = (byte)Math.Min(byte.MaxValue, (int)(soft + 0.5f));
            }
        }
    }

    private void SoftenAcross(int y, int left, int right)
    {
        var (width, row, into) = (Size.Width, y * Size.Width, (y % 3) * Size.Width);
        for (var x = left; x <= right; x++)
        {
            var (before, after) = (Math.Max(0, x - 1), Math.Min(width - 1, x + 1));
            across[into + x] = (Spread * (hard[row + before] + hard[row + after]))
                + ((1 - (2 * Spread)) * hard[row + x]);
        }
    }

    private float Across(int y, int x) =>
        y >= drawn.Bottom && y <= drawn.Top ? across[((y % 3) * Size.Width) + x] : 0;

    /// <summary>Presses a mesh onto the ground and draws it.</summary>
    /// <param name="toClip">From the world to the view's clip space.</param>
    /// <param name="toLight">Towards the light, normalised.</param>
    /// <param name="fades">Whether the higher a part, the fainter its shadow.</param>
    /// <param name="hidesCounterClockwise">
    /// Whether the faces that wind anticlockwise on the buffer are left out, or the clockwise ones; null for neither.
    /// </param>
    public void Draw(
        Mesh mesh,
        in Matrix4x4 toWorld,
        in Matrix4x4 toClip,
        Vector3 toLight,
        float groundHeight,
        bool fades,
        bool? hidesCounterClockwise)
    {
        var (vertices, fadePerMetre) = (mesh.Vertices, fades ? FadePerMetre : 0);
        if (corners.Length < vertices.Length)
        {
            corners = new Corner[vertices.Length];
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var world = Vector3.Transform(vertices[i].Position, toWorld);
            var height = MathF.Max(world.Y - groundHeight, 0);
            var pressed = world - (toLight * (height / toLight.Y));
            corners[i] = new(Vector4.Transform(new Vector4(pressed, 1), toClip), 1 / (1 + (height * fadePerMetre)));
        }

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (IsBetweenNearAndFar(a) && IsBetweenNearAndFar(b) && IsBetweenNearAndFar(c))
            {
                Triangle(a, b, c, hidesCounterClockwise);
                continue;
            }

            polygon.Clear();
            polygon.Add(a);
            polygon.Add(b);
            polygon.Add(c);
            ClipBy(1);
            ClipBy(-1);
            for (var k = 2; k < polygon.Count; k++)
            {
                Triangle(polygon[0], polygon[k - 1], polygon[k], hidesCounterClockwise);
            }
        }
    }

    private static bool IsBetweenNearAndFar(in Corner corner) =>
        corner.Clip.Z >= -corner.Clip.W && corner.Clip.Z <= corner.Clip.W;

    /// <summary>Keeps the part of the polygon before the near plane (side 1) or the far one (side -1).</summary>
    private void ClipBy(int side)
    {
        clipped.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (d0, d1) = (Distance(from, side), Distance(to, side));
            if (d0 >= 0)
            {
                clipped.Add(from);
            }

            if ((d0 >= 0) != (d1 >= 0))
            {
                var t = d0 / (d0 - d1);
                clipped.Add(new(Vector4.Lerp(from.Clip, to.Clip, t), from.Shade + ((to.Shade - from.Shade) * t)));
            }
        }

        polygon.Clear();
        polygon.AddRange(clipped);
    }

    private static float Distance(in Corner corner, int side) => corner.Clip.W + (side * corner.Clip.Z);

    private void Triangle(Corner a, Corner b, Corner c, bool? hidesCounterClockwise)
    {
        var (pa, pb, pc) = (OnGrid(a), OnGrid(b), OnGrid(c));
        var area = Cross(pa, pb, pc);
        if (area == 0 || (hidesCounterClockwise is { } hidden && (area > 0) == hidden))
        {
            return;
        }

        if (area < 0)
        {
            (b, c, pb, pc) = (c, b, pc, pb);
        }

        var left = (int)Math.Max(0, Math.Min(pa.X, Math.Min(pb.X, pc.X)) / SubPixels);
        var right = (int)Math.Min(Size.Width - 1, Math.Max(pa.X, Math.Max(pb.X, pc.X)) / SubPixels);
        var bottom = (int)Math.Max(0, Math.Min(pa.Y, Math.Min(pb.Y, pc.Y)) / SubPixels);
        var top = (int)Math.Min(Size.Height - 1, Math.Max(pa.Y, Math.Max(pb.Y, pc.Y)) / SubPixels);
        if (left > right || bottom > top)
        {
            return;
        }

        drawn = (
            Math.Min(drawn.Left, left), Math.Max(drawn.Right, right), Math.Min(drawn.Bottom, bottom),
            Math.Max(drawn.Top, top));

        // Each corner's share falls off along the edge opposite it; the shade is read in the view's perspective.
        var (wa, wb, wc) = (1 / a.Clip.W, 1 / b.Clip.W, 1 / c.Clip.W);
        var (sa, sb, sc) = (a.Shade * wa, b.Shade * wb, c.Shade * wc);
        var (ea, eb, ec) = (new Edge(pb, pc), new Edge(pc, pa), new Edge(pa, pb));
        var whole = (double)Math.Abs(area);
        for (var y = bottom; y <= top; y++)
        {
            var centreY = ((long)y * SubPixels) + (SubPixels / 2);
            var row = y * Size.Width;

            // Only the texels between where the edges cross the row are tried, so a long thin shadow costs its area.
            var (from, to) = (double.MinValue, double.MaxValue);
            ea.Narrow(centreY, ref from, ref to);
            eb.Narrow(centreY, ref from, ref to);
            ec.Narrow(centreY, ref from, ref to);
            var first = (int)Math.Max(left, Math.Floor((from - (SubPixels / 2)) / SubPixels) - 1);
            var last = (int)Math.Min(right, Math.Ceiling((to - (SubPixels / 2)) / SubPixels) + 1);
            for (var x = first; x <= last; x++)
            {
                var centreX = ((long)x * SubPixels) + (SubPixels / 2);
                var (fa, fb, fc) = (ea.At(centreX, centreY), eb.At(centreX, centreY), ec.At(centreX, centreY));
                if (!ea.Covers(fa) || !eb.Covers(fb) || !ec.Covers(fc))
                {
                    continue;
                }

                var (ba, bb, bc) = (fa / whole, fb / whole, fc / whole);
                var shade = ((ba * sa) + (bb * sb) + (bc * sc)) / ((ba * wa) + (bb * wb) + (bc * wc));
                var texel = (byte)Math.Clamp((int)((shade * byte.MaxValue) + 0.5), 0, byte.MaxValue);
                if (texel > hard[row + x])
                {
                    hard[row + x] = texel;
                }
            }
        }
    }

    private Point OnGrid(in Corner corner)
    {
        var x = ((corner.Clip.X / corner.Clip.W) + 1) * 0.5 * Size.Width;
        var y = ((corner.Clip.Y / corner.Clip.W) + 1) * 0.5 * Size.Height;
        return new((long)Math.Round(x * SubPixels), (long)Math.Round(y * SubPixels));
    }

    private static long Cross(Point a, Point b, Point c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private readonly record struct Corner(Vector4 Clip, float Shade);

    private readonly record struct Point(long X, long Y);

    /// <summary>
    /// An edge of an anticlockwise triangle: a texel on it is covered only if the edge is a left or a bottom one, so
    /// that two triangles that share it never both cover it, nor leave it out.
    /// </summary>
    private readonly record struct Edge(Point From, Point To)
    {
        private readonly bool takesTies = To.Y < From.Y || (To.Y == From.Y && To.X > From.X);

        public long At(long x, long y) => ((To.X - From.X) * (y - From.Y)) - ((To.Y - From.Y) * (x - From.X));

        public bool Covers(long value) => value > 0 || (value == 0 && takesTies);

        /// <summary>Narrows the stretch of a row on the inner side of the edge, in 256ths of a texel.</summary>
        public void Narrow(long y, ref double from, ref double to)
        {
            var rise = To.Y - From.Y;
            if (rise == 0)
            {
                return;
            }

            var crossing = From.X + ((double)(To.X - From.X) * (y - From.Y) / rise);
            (from, to) = rise > 0 ? (from, Math.Min(to, crossing)) : (Math.Max(from, crossing), to);
        }
    }
}
