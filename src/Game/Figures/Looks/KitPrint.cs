namespace Vesk.Game.Figures;

/// <summary>
/// Paints what is printed on a kit: the shirt's pattern and numbers, and the trim of shorts and socks.
/// </summary>
internal static class KitPrint
{
    private const int Width = 512;
    private const int Height = 384;
    private const float Front = Width / 4f;
    private const float Back = Width * 3 / 4f;

    private static readonly SKRect Shirt = new(0, 16, Width, 272);
    private static readonly SKRect Shorts = new(32, 296, 192, 368);
    private static readonly SKRect Socks = new(256, 296, 320, 368);
    private static readonly SKColor Ink = new(0xFF12213F);

    public static SKRect ShirtArea => ToUv(Shirt);

    public static SKRect ShortsArea => ToUv(Shorts);

    public static SKRect SocksArea => ToUv(Socks);

    /// <summary>
    /// A print is 1 MB once painted, and every replay dresses its players anew: so figures in the same kit with the
    /// same number, such as a referee and his assistants, or a player in one review and the next, wear the same
    /// print, for as long as any figure still wears it.
    /// </summary>
    public static Texture Of(FigureKit kit, int? number) => PerRun<Worn>.Value.Of(kit, number);

    private static Texture Paint(FigureKit kit, int? number) => new(Width, Height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = kit.ShirtTrim };
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(Shirt, 0, 4));
        DrawPattern(canvas, kit.Pattern, paint);
        canvas.Restore();
        DrawTrim(canvas, kit, paint);
        if (number is { } shown)
        {
            var text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);

            // A plain panel keeps the number legible across stripes.
            var half = 22 + 29 * text.Length;
            paint.Color = kit.Shirt;
            canvas.DrawRoundRect(new SKRect(Back - half, 70, Back + half, 212), 14, 14, paint);
            DrawNumber(canvas, kit, text, new SKPoint(Back, 196), size: 158);
            DrawNumber(canvas, kit, text, new SKPoint(Front, 158), size: 112);
        }
    });

    private static SKRect ToUv(SKRect area) =>
        new(area.Left / Width, area.Top / Height, area.Right / Width, area.Bottom / Height);

    private static void DrawPattern(SKCanvas canvas, KitPattern pattern, SKPaint paint)
    {
        const float stripe = Width / 16f;
        const float hoop = 36;
        switch (pattern)
        {
            case KitPattern.Stripes:
                for (var x = stripe / 2; x < Width; x += 2 * stripe)
                {
                    canvas.DrawRect(x, 0, stripe, Height, paint);
                }

                break;
            case KitPattern.Hoops:
                for (var y = Shirt.Top + 1.5f * hoop; y < Shirt.Bottom; y += 2 * hoop)
                {
                    canvas.DrawRect(0, y, Width, hoop, paint);
                }

                break;
            case KitPattern.Halves:
                canvas.DrawRect(Front, 0, Back - Front, Height, paint);
                break;
            case KitPattern.Sash:
                paint.StrokeWidth = 46;
                canvas.DrawLine(Front - 80, Shirt.Top, Width / 2f, Shirt.Bottom + hoop, paint);
                canvas.DrawLine(Back + 80, Shirt.Top, Width / 2f, Shirt.Bottom + hoop, paint);
                break;
            case KitPattern.Band:
                canvas.DrawRect(0, Shirt.Top + 2 * hoop, Width, 2 * hoop, paint);
                break;
        }
    }

    private static void DrawTrim(SKCanvas canvas, FigureKit kit, SKPaint paint)
    {
        const float stripe = 12;
        const float bleed = 8;
        paint.Color = kit.ShortsTrim;
        if (kit.Mask % 2 == 0)
        {
            foreach (var x in (ReadOnlySpan<float>)[Shorts.Left, Shorts.MidX, Shorts.Right])
            {
                canvas.DrawRect(x - stripe / 2, Shorts.Top, stripe, Shorts.Height, paint);
            }

            paint.Color = kit.SocksTrim;
            canvas.DrawRect(Socks.Left - bleed, Socks.Top - bleed, Width, 21, paint);
        }
        else
        {
            canvas.DrawRect(0, Shorts.Bottom - bleed, Shorts.Right + bleed, 2 * bleed, paint);
            paint.Color = kit.SocksTrim;
            canvas.DrawRect(Socks.Left - bleed, Socks.Top + 8, Width, 8, paint);
            canvas.DrawRect(Socks.Left - bleed, Socks.Top + 24, Width, 8, paint);
        }
    }

    /// <summary>A light number on a dark shirt or the reverse, edged so that it reads across any pattern.</summary>
    private static void DrawNumber(SKCanvas canvas, FigureKit kit, string text, SKPoint baseline, float size)
    {
        var isLight = FigureKit.Distance(kit.Shirt, SKColors.White) < 0.85f;
        using var font = new SKFont(Styles.Display.Face, size) { ScaleX = 0.92f };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = isLight ? SKColors.White : Ink,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size / 14,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
        paint.Color = isLight ? Ink : SKColors.White;
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>The prints that figures wear, by kit and number.</summary>
    private sealed class Worn
    {
        private readonly Dictionary<(FigureKit Kit, int? Number), WeakReference<Texture>> prints = [];

        /// <summary>How many prints were held when those that no figure wears were last let go.</summary>
        private int heldAtLastSweep;

        public Texture Of(FigureKit kit, int? number)
        {
            if (prints.TryGetValue((kit, number), out var held) && held.TryGetTarget(out var worn))
            {
                return worn;
            }

            if (prints.Count > (2 * heldAtLastSweep) + 64)
            {
                foreach (var (key, _) in prints.Where(pair => !pair.Value.TryGetTarget(out _)).ToList())
                {
                    prints.Remove(key);
                }

                heldAtLastSweep = prints.Count;
            }

            var print = Paint(kit, number);
            prints[(kit, number)] = new(print);
            return print;
        }
    }
}
