namespace Vesk.Game.Career;

/// <summary>The league score as a bar, green once it passes the mark of the required score.</summary>
public sealed class ScoreGauge : Widget
{
    private const float BarWidth = 468.86f;

    private static readonly Accent Enough = Accent.Go with { Face = (SKColor)new SKColorF(0.26f, 0.933f, 0.145f) };
    private static readonly Accent Short = Accent.Go with { Face = (SKColor)new SKColorF(0.933f, 0.255f, 0.145f) };

    private readonly Widget mark =
        new Widget().Sized(14, 60).On(new Box(Palette.Gold, Box.Round).Outlined(Palette.Night, 3));

    public ScoreGauge() => this.With(Bar.On(Skins.Pill).Padded(0, 4).Wide(BarWidth), mark);

    public Bar Bar { get; } = Kit.Bar(height: 38);

    /// <param name="share">The score as a share of the best.</param>
    /// <param name="required">The required score as a share of the best.</param>
    public void Show(float share, float required, bool isEnough)
    {
        Bar.Value = share;
        Bar.FillArt = (isEnough ? Enough : Short).Flat();
        mark.Position = new Vector2((required - 0.5f) * BarWidth, 0);
    }
}
