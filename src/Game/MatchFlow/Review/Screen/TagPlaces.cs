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

    private readonly List<SKRect> taken = [];
    private readonly List<SKRect> tags = [];

    /// <summary>The size of the screen that they are laid on.</summary>
    public Vector2 Screen { get; set; }

    public void Clear()
    {
        taken.Clear();
        tags.Clear();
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
            // tag hung from the other's corner.
            var level = Math.Max(corner.Y, other.Top);
            foreach (var x in toLeft ? [left, right] : new[] { right, left })
            {
                var beside = new Vector2(x, level);
                if (OnScreen(beside, size) == beside && Hit(beside, size, taken) is null)
                {
                    corner = beside;
                    break;
                }
            }
        }

        corner = Claim(corner, size, -Gap);
        tags.Add(taken[^1]);
        var top = new Vector2(Math.Clamp(head.X, corner.X + StemInset, corner.X + size.X - StemInset), corner.Y);
        return (corner, top);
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
}
