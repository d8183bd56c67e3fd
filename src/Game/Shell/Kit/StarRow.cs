namespace Vesk.Game.Shell;

/// <summary>Three stars, of which some are earned.</summary>
public sealed class StarRow : Row
{
    private const float Interval = 0.35f;

    private readonly Picture[] earned;

    /// <param name="size">The side of a star.</param>
    /// <param name="arched">Makes the middle star larger and lifts it, as over a result.</param>
    public StarRow(float size, bool arched = false)
    {
        float[] sizes = [size, arched ? size * 1.3f : size, size];
        earned = [.. sizes.Select(side => Kit.Icon("star", side).Hidden())];
        this.Spaced(size * 0.08f).With(sizes.Select((side, i) =>
            Kit.Icon("star-empty", side).At(Anchor.Center, 0, side - size).With(earned[i], Kit.Sparkles())));
    }

    public int Count
    {
        get => earned.Count(star => star.Active);
        set
        {
            foreach (var (index, star) in earned.Index())
            {
                star.KillTweens();
                star.Scaled(1).Faded(1).Active = index < value;
            }
        }
    }

    /// <summary>Lets the stars land one by one, calling back as each does.</summary>
    public void Land(int count, float delay = 0.3f, Action<int>? landed = null)
    {
        Count = count;
        foreach (var (index, star) in earned.Take(count).Index())
        {
            star.FadeIn(delay + (index * Interval));
            star.Scaled(2.6f).ScaleTo(1, 0.25f).Eased(Ease.InQuad).After(delay + (index * Interval)).Unscaled()
                .OnComplete(() =>
                {
                    star.Parent!.Find<Particles>()!.Emit(14);
                    landed?.Invoke(index);
                });
        }
    }
}
