namespace Vesk.Game.Simulation;

/// <summary>
/// Minutes and seconds on a pill. They change every frame, so it draws ready-made digits in fixed places: a label
/// would be laid out and rasterised anew each time, and would jitter.
/// </summary>
public sealed class MatchClock : Widget
{
    private const string Glyphs = "0123456789:";
    private const int Colon = 10;

    /// <summary>How far the middle of each character lies from the colon.</summary>
    private static readonly float[] Places = [-46, -21, 0, 21, 46];

    private readonly TextBlock[] glyphs;

    public MatchClock(Accent accent)
    {
        var style = accent.Inked(Styles.Small with { Size = 40 });
        glyphs = [.. Glyphs.Select(glyph => TextBlock.Of(glyph.ToString(), style, Stage.DesignSize))];
        this.Sized(170, 58).On(accent.Flat());
    }

    /// <summary>In match minutes.</summary>
    public float Time { get; set; }

    public int Minutes => (int)Time;

    public int Seconds => (int)(Time % 1 * 60);

    protected override void OnDraw(Painter painter)
    {
        // The digits change every few frames while the match runs, and are never worth keeping in the still image.
        ReadOnlySpan<int> shown = [Minutes / 10 % 10, Minutes % 10, Colon, Seconds / 10, Seconds % 10];
        var drawsLive = painter.DrawsLive;
        painter.DrawsLive = true;
        for (var i = 0; i < shown.Length; i++)
        {
            var glyph = glyphs[shown[i]];
            glyph.Draw(painter, ((Size - glyph.Size) / 2) + new Vector2(Places[i], 0), 1);
        }

        painter.DrawsLive = drawsLive;
    }
}
