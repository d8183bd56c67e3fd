namespace Vesk.Game.Shell;

/// <summary>
/// Where the tutorial's hand points from: its fingertip on the lit control's edge, the hand clear of the control's
/// words and numbers and on the screen, and as little as it can be over the control, the message or other words.
/// Places are on the canvas, y up.
/// </summary>
public static class HandPlacement
{
    public const float HandSize = 170;

    /// <summary>How far the hand floats back from its fingertip as it bobs.</summary>
    public const float Bob = 22;

    /// <summary>The room kept between the hand and a word.</summary>
    private const float WordRoom = 6;

    /// <summary>A fingertip inside the control costs more than any overlap of one at its edge.</summary>
    private const float InsidePenalty = 4;

    /// <summary>Breaks ties in the order of the candidates, so that the hand keeps to one place.</summary>
    private const float OrderCost = 1e-4f;

    /// <summary>What each hand's length between the fingertip and the point aimed at costs.</summary>
    private const float AwayCost = 0.1f;

    /// <summary>From the fingertip to the middle of the picture, for a hand that comes from the lower right.</summary>
    public static readonly Vector2 ToMiddle = new(0.39f * HandSize, -0.41f * HandSize);

    /// <summary>The drawn hand from its fingertip, coming from the lower right, over the whole of its
    /// bobbing.</summary>
    private static readonly Area Ink = new(new Vector2(-8, -128 - Bob), new Vector2(130, 4));

    /// <summary>Shares of an edge at which the fingertip may rest, the likeliest first.</summary>
    private static readonly float[] Along = [0.5f, 0.7f, 0.3f, 0.85f, 0.15f, 1, 0];

    /// <summary>The side that the hand comes from: x 1 from the right, y 1 from below.</summary>
    private static readonly float[] Across = [1, -1];

    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The best place, or the lower right of the control's middle if none keeps clear of its words.</summary>
    /// <param name="aim">From the control's middle, the part of it that the hand is about.</param>
    /// <param name="showing">The least share of the hand, across and up, that must be on the screen.</param>
    public static Pointing Place(
        Area control, Vector2 aim, IReadOnlyList<Area> words, IReadOnlyList<Area> avoid, float showing) =>
        TryPlace(control, aim, words, avoid, showing, mayReachIn: true)
        ?? new Pointing(control.Middle + (control.Size * new Vector2(0.2f, -0.2f)), Sides[0]);

    /// <summary>The best place that keeps clear of the marks given, or null if none does.</summary>
    /// <param name="aim">From the control's middle, the part of it that the hand is about.</param>
    /// <param name="showing">The least share of the hand, across and up, that must be on the screen.</param>
    /// <param name="mayReachIn">Whether the fingertip may rest inside the control rather than at its edge.</param>
    /// <param name="size">The hand's size, as a share of its usual one.</param>
    public static Pointing? TryPlace(
        Area control, Vector2 aim, IReadOnlyList<Area> words, IReadOnlyList<Area> avoid, float showing,
        bool mayReachIn = false, float size = 1)
    {
        var target = control.Middle + aim;
        Pointing? best = null;
        var bestCost = float.MaxValue;
        var order = 0;
        foreach (var (fingertip, side, isInside) in Candidates(control))
        {
            var hand = new Pointing(fingertip, side, size);
            var away = Vector2.Distance(fingertip, target) / HandSize * AwayCost;
            var cost = Cost(hand, control, avoid) + away + (isInside ? InsidePenalty : 0) + (order++ * OrderCost);
            var isClear = !words.Any(word => word.Grown(WordRoom).Overlaps(hand.Area));
            if (cost < bestCost && isClear && (mayReachIn || !isInside) && IsOnScreen(hand.Area, showing))
            {
                (best, bestCost) = (hand, cost);
            }
        }

        return best;
    }

    private static float Cost(Pointing hand, Area control, IReadOnlyList<Area> avoid)
    {
        var covered = hand.Area.Overlap(control) + (2 * avoid.Sum(hand.Area.Overlap));
        var hidden = hand.Area.Extent - hand.Area.Overlap(Screen);
        return (covered + hidden) / hand.Area.Extent;
    }

    private static Area Screen => new(Vector2.Zero, Stage.CanvasSize);

    private static bool IsOnScreen(Area hand, float showing)
    {
        var seen = hand.Clipped(Screen).Size;
        return seen.X >= showing * hand.Size.X && seen.Y >= showing * hand.Size.Y;
    }

    /// <summary>Points along each edge, the hand coming from beyond it; then points inside, from any side.</summary>
    private static IEnumerable<(Vector2 Fingertip, Vector2 Side, bool IsInside)> Candidates(Area control)
    {
        var (low, high) = (control.Min, control.Max);
        foreach (var t in Along)
        {
            var x = float.Lerp(low.X, high.X, t);
            var y = float.Lerp(low.Y, high.Y, t);
            foreach (var across in Across)
            {
                yield return (new Vector2(x, low.Y), new Vector2(across, 1), false);
                yield return (new Vector2(high.X, y), new Vector2(1, across), false);
                yield return (new Vector2(x, high.Y), new Vector2(across, -1), false);
                yield return (new Vector2(low.X, y), new Vector2(-1, across), false);
            }
        }

        foreach (var t in Along[..5])
        {
            foreach (var u in Along[..5])
            {
                foreach (var side in Sides)
                {
                    yield return (Vector2.Lerp(low, high, new Vector2(t, u)), side, true);
                }
            }
        }
    }

    /// <summary>A fingertip, the side the hand comes from, and its size as a share of the usual one.</summary>
    public readonly record struct Pointing(Vector2 Fingertip, Vector2 Side, float Size = 1)
    {
        /// <summary>What the hand covers, bobbing included.</summary>
        public Area Area => Ink.Scaled(Size).Flipped(Side).Moved(Fingertip);

        /// <summary>Where the picture's middle goes.</summary>
        public Vector2 Middle => Fingertip + (ToMiddle * Side * Size);
    }
}
