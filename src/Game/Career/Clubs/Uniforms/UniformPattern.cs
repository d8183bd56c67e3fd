namespace Vesk.Game.Component.Uniform;

/// <summary>A shirt's body in pieces, which take the colours of a list in turn.</summary>
/// <param name="pieces">Lays the pieces out.</param>
/// <param name="count">How many pieces it has.</param>
/// <param name="_3DPattern">The order of the colours when there are three or more.</param>
public abstract class UniformPattern(Widget pieces, int count, params int[] _3DPattern) : Widget, IUniform
{
    private static readonly int[] _1DPattern = [0];
    private static readonly int[] _2DPattern = [0, 1];

    public Picture[] imgs { get; } =
        [.. Enumerable.Range(0, count).Select(_ => new Picture(new Box(SKColors.White)).Fill().Grow().AtLeast(0, 60))];

    /// <summary>The pieces at each end that keep their own colour.</summary>
    protected virtual int Edge => 0;

    public void SetColor(SKColor[] colors)
    {
        var pattern = colors.Length switch { <= 1 => _1DPattern, 2 => _2DPattern, _ => _3DPattern };
        for (var piece = Edge; piece < imgs.Length - Edge && colors.Length > 0; piece++)
        {
            imgs[piece].Tint = colors[pattern[(piece - Edge) % pattern.Length]];
        }
    }

    protected override void OnCreate() => this.Fill().Clipped().Add(pieces.Fill().With(imgs));
}

public sealed class UniformVertical() : UniformPattern(new Row(), 7, 0, 1, 2, 1, 0)
{
    protected override int Edge => 1;
}

public sealed class UniformHorizantal() : UniformPattern(new Column(), 3, 0, 1, 2);

public sealed class UniformCrossRight() : UniformPattern(new Row().Rotated(-45).Scaled(1.6f), 5, 0, 1, 2);

public sealed class UniformCrosLeft() : UniformPattern(new Row().Rotated(45).Scaled(1.6f), 5, 0, 1, 2);

public sealed class UniformGrid() : UniformPattern(new Grid(3, 0), 9, 0, 1);
