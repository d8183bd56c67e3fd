namespace Vesk.Game.Level.VarUIScene;

/// <summary>
/// Lays the review's buttons and tags on the screen one by one, each on the screen and clear of those laid before it.
/// Rectangles are of the canvas, y up, by their bottom left corners.
/// </summary>
public sealed class TagPlaces
{
    /// <summary>From the screen's edges.</summary>
    private const float Margin = 10;

    /// <summary>Between two tags, enough to read them as two.</summary>
    private const float Gap = 24;

    /// <summary>
    /// Between two tags side by side: more, so that two that stand corner to corner are not read as touching.
    /// </summary>
    private const float BesideGap = 44;

    /// <summary>How near to a tag's end its stem may meet it.</summary>
    private const float StemInset = 28;

    /// <summary>How near to a man's bones, as a share of his height on screen, a stem is read as on him.</summary>
    private const float BodyReach = 0.15f;

    private readonly List<SKRect> taken = [];
    private readonly List<SKRect> tags = [];
    private readonly List<Body> bodies = [];

    /// <summary>The size of the screen that they are laid on.</summary>
    public Vector2 Screen { get; set; }

    public void Clear()
    {
        taken.Clear();
        tags.Clear();
        bodies.Clear();
    }

    /// <summary>
    /// A man on screen, by his bones from joint to joint, to keep other men's tags and stems off him. The tag of the
    /// man whose head is at <paramref name="head"/> is his own.
    /// </summary>
    public void AddBody(Vector2 head, IReadOnlyList<(Vector2 From, Vector2 To)> bones)
    {
        var ends = bones.SelectMany(bone => new[] { bone.From.Y, bone.To.Y }).Append(head.Y).ToArray();
        bodies.Add(new Body(head, bones, Math.Max(1, BodyReach * (ends.Max() - ends.Min()))));
    }

    /// <summary>The nearest place at or above a bottom left corner that is on screen and not yet taken.</summary>
    public Vector2 Claim(Vector2 corner, Vector2 size, float overlap)
    {
        corner = OnScreen(corner, size);
        for (var index = 0; index < taken.Count; index++)
        {
            var wanted = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, size.X, size.Y), -overlap, -overlap);
            if (wanted.IntersectsWith(taken[index]))
            {
                // With y up, a rectangle's "bottom" is its upper edge. Rising may run into one that was passed.
                corner.Y = taken[index].Bottom - overlap + 1;
                index = -1;
            }
        }

        taken.Add(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        return Vector2.Round(corner);
    }

    /// <summary>
    /// Each tag's place above its man's head, and the point of its lower edge where its stem from the head meets it,
    /// in the order asked. A tag that would fall on another, or rise past one to clear a man's body, goes beside it,
    /// on its own man's side, before it goes above it: a tag stacked over another would send its stem up behind that
    /// one, and could be read as either man's.
    /// </summary>
    public (Vector2 Corner, Vector2 StemTop)[] ClaimTags(IReadOnlyList<(Vector2 Head, Vector2 Size)> wanted, float stem)
    {
        // The highest head first. A lower man's tag that stands aside is then no higher than the one in its way, and
        // its stem slants up to it under that one.
        var placed = new (Vector2 Corner, Vector2 StemTop)[wanted.Count];
        foreach (var index in Enumerable.Range(0, wanted.Count).OrderByDescending(index => wanted[index].Head.Y))
        {
            placed[index] = ClaimTag(wanted[index].Head, wanted[index].Size, stem);
        }

        return placed;
    }

    private (Vector2 Corner, Vector2 StemTop) ClaimTag(Vector2 head, Vector2 size, float stem)
    {
        var corner = OnScreen(head + new Vector2(-size.X / 2, stem), size);
        var inTheWay = Hit(corner, size, tags) ?? (Hit(corner, size, taken) is null ? null : TagOverhead(corner, size));
        if (inTheWay is { } other)
        {
            var toLeft = head.X < other.MidX;
            var (left, right) = (other.Left - BesideGap - size.X, other.Right + BesideGap);

            // A tag that goes beside a higher one comes up level with it, so the two read as a row and not as one
            // tag hung from the other's corner. Where its stem would then run over another man, or come down past
            // him to a head that is at him, it stands instead just beside its own man's head, its stem short and
            // leaving him sideways, or as near as it may come with the higher tag beside its corner.
            var level = Math.Max(corner.Y, other.Top);
            var (ownSide, otherSide) = toLeft ? (left, right) : (right, left);
            float[] byLeft = [head.X - BesideGap - size.X, Math.Min(head.X - BesideGap - size.X, left)];
            float[] byRight = [head.X + BesideGap, Math.Max(head.X + BesideGap, right)];
            var besideHead = (toLeft ? byLeft.Concat(byRight) : byRight.Concat(byLeft))
                .Select(x => new Vector2(x, head.Y + (stem / 2)));
            Vector2[] places = [new(ownSide, level), new(otherSide, level), .. besideHead];
            var free = places.Where(beside => OnScreen(beside, size) == beside && Hit(beside, size, taken) is null)
                .Select(beside => (Corner: beside, OnOthers: OnOthers(head, beside, size)))
                .ToArray();
            if (free.Length > 0)
            {
                // Rounded so that a hair's difference does not undo the order above.
                corner = free.MinBy(place => MathF.Round(place.OnOthers)).Corner;
            }
        }

        corner = Claim(corner, size, -Gap);
        tags.Add(taken[^1]);
        return (corner, StemTop(head, corner, size));
    }

    private static Vector2 StemTop(Vector2 head, Vector2 corner, Vector2 size) =>
        new(Math.Clamp(head.X, corner.X + StemInset, corner.X + size.X - StemInset), corner.Y);

    /// <summary>
    /// How much a tag at a place, and its stem from a head, lie on men other than the one of that head: the length of
    /// stem near another's bones, the nearer the more, all of it where the head is at him, and the length of his
    /// bones under the tag.
    /// </summary>
    private float OnOthers(Vector2 head, Vector2 corner, Vector2 size)
    {
        const int Steps = 40;
        var tag = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        var top = StemTop(head, corner, size);
        var step = Vector2.Distance(head, top) / Steps;
        var sum = 0f;
        foreach (var body in bodies.Where(body => body.Head != head))
        {
            // Where his head is at another man, touching him or a head's height off, a stem is read by where it
            // ends, and the longer it is the less it shows which of the two it comes down to.
            if (body.Distance(head) < 2 * body.Reach)
            {
                sum += Vector2.Distance(head, top);
            }

            for (var index = 1; index <= Steps; index++)
            {
                var distance = body.Distance(Vector2.Lerp(head, top, index / (float)Steps));
                sum += step * Math.Max(0, 1 - (distance / body.Reach));
            }

            foreach (var (from, to) in body.Bones)
            {
                var length = Vector2.Distance(from, to) / Steps;
                sum += length * Enumerable.Range(0, Steps + 1)
                    .Select(index => Vector2.Lerp(from, to, index / (float)Steps))
                    .Count(point => tag.Contains(point.X, point.Y));
            }
        }

        return sum;
    }

    /// <summary>The lowest tag above a place that a tag rising from it would have to pass.</summary>
    private SKRect? TagOverhead(Vector2 corner, Vector2 size) => tags
        .Where(tag => tag.Top >= corner.Y && tag.Left < corner.X + size.X + Gap && tag.Right > corner.X - Gap)
        .OrderBy(tag => tag.Top)
        .Select(tag => (SKRect?)tag)
        .FirstOrDefault();

    private static SKRect? Hit(Vector2 corner, Vector2 size, List<SKRect> laid)
    {
        var wanted = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, size.X, size.Y), Gap, Gap);
        foreach (var rect in laid)
        {
            if (rect.IntersectsWith(wanted))
            {
                return rect;
            }
        }

        return null;
    }

    private Vector2 OnScreen(Vector2 corner, Vector2 size) =>
        Vector2.Clamp(corner, new Vector2(Margin), Vector2.Max(Screen - size - new Vector2(Margin), new(Margin)));

    private sealed record Body(Vector2 Head, IReadOnlyList<(Vector2 From, Vector2 To)> Bones, float Reach)
    {
        public float Distance(Vector2 point) =>
            Bones.Select(bone => DistanceToBone(point, bone.From, bone.To)).DefaultIfEmpty(float.MaxValue).Min();

        private static float DistanceToBone(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            var share = along.LengthSquared() == 0 ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
            return Vector2.Distance(point, from + (along * Math.Clamp(share, 0, 1)));
        }
    }
}
