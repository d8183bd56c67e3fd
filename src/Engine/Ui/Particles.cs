namespace Vesk.Engine;

/// <summary>How the flecks of a <see cref="Particles"/> widget look and fly. Speeds are in units a second.</summary>
public sealed record FleckStyle(params Art[] Arts)
{
    public SKColor[] Tints { get; init; } = [SKColors.White];

    public float Size { get; init; } = 32;

    public float Life { get; init; } = 1;

    public float Speed { get; init; } = 600;

    /// <summary>The middle of the directions they leave in, in degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; } = 1.5f;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; } = 240;
}

/// <summary>Flecks that start anywhere in its rectangle: confetti, sparkles, snow.</summary>
public sealed class Particles(FleckStyle style) : Widget, ITickable
{
    private readonly List<Fleck> flecks = [];
    private Stamp[] stamps = [];

    // Decoration has its own chance, so that it cannot change a match.
    private readonly Random random = new((int)Time.Frame);
    private float due;

    /// <summary>How many start each second by themselves.</summary>
    public float Rate { get; set; }

    /// <summary>
    /// What share of a fleck shows at a point of the widget, from its top left corner in its own units: something
    /// under the flecks may need to show through them. All of each fleck shows while this is not set.
    /// </summary>
    public Func<Vector2, float>? ShareAt { get; set; }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var degrees = style.Direction + (style.Spread * Between(-0.5f, 0.5f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            flecks.Add(new Fleck(
                new Vector2(Between(0, 1), Between(0, 1)),
                new Vector2(cos, -sin) * style.Speed * Between(0.35f, 1),
                style.Life * Between(0.6f, 1),
                Between(0.55f, 1),
                style.Spin * Between(-1, 1),
                random.Next()));
        }
    }

    public void Clear() => flecks.Clear();

    public void Tick()
    {
        due += Rate * Time.UnscaledDelta;
        Emit((int)due);
        due %= 1;
        for (var i = 0; i < flecks.Count; i++)
        {
            var fleck = flecks[i];
            var pull = new Vector2(0, style.Gravity) - (fleck.Velocity * style.Drag);
            flecks[i] = fleck with
            {
                Velocity = fleck.Velocity + (pull * Time.UnscaledDelta),
                Travelled = fleck.Travelled + (fleck.Velocity * Time.UnscaledDelta),
                Age = fleck.Age + Time.UnscaledDelta,
            };
        }

        flecks.RemoveAll(static fleck => fleck.Age >= fleck.Life);
    }

    protected override void OnDraw(Painter painter)
    {
        var rect = SKRect.Create(-style.Size / 2, -style.Size / 2, style.Size, style.Size);
        if (stamps.Length < flecks.Count)
        {
            stamps = new Stamp[flecks.Count * 2];
        }

        for (var i = 0; i < flecks.Count; i++)
        {
            var fleck = flecks[i];
            var at = (fleck.Origin * Size) + fleck.Travelled;
            var fade = Math.Min(1, (1 - (fleck.Age / fleck.Life)) * 3) * (ShareAt?.Invoke(at) ?? 1);
            var place = Matrix3x2.CreateScale(fleck.Scale * Math.Min(1, fleck.Age * 12))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(fleck.Spin * (fleck.Age + 1)))
                * Matrix3x2.CreateTranslation(at);
            var tint = style.Tints[fleck.Look / style.Arts.Length % style.Tints.Length];
            stamps[i] = new Stamp(style.Arts[fleck.Look % style.Arts.Length], rect, place, tint.Faded(fade));
        }

        // All in one go: a burst of confetti is a hundred flecks and more.
        painter.DrawStamps(stamps.AsSpan(0, flecks.Count));
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private readonly record struct Fleck(
        Vector2 Origin, Vector2 Velocity, float Life, float Scale, float Spin, int Look)
    {
        public Vector2 Travelled { get; init; }

        public float Age { get; init; }
    }
}
