namespace Vesk.Engine;

/// <summary>Tweens one after another or side by side, played as one. It can loop, but not backwards.</summary>
public sealed class Sequence() : Tween(null, 0, null)
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    /// <summary>Plays a tween after all so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Plays a tween beside the last one added.</summary>
    public Sequence With(Tween tween) => At(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence Wait(float seconds) => Then(new Tween(null, seconds, null));

    public Sequence Call(Action callback) => Then(Delay(0, callback));

    /// <summary>Plays a tween at a given time. The first with an owner lends it to the whole sequence.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        steps.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Span);
        if (Owner is null && tween.Owner is { } owner)
        {
            OwnedBy(owner);
        }

        return this;
    }

    internal override bool Moves => steps.Exists(static step => step.Tween.Moves);

    internal override void Rewind()
    {
        base.Rewind();
        steps.ForEach(static step => step.Tween.Rewind());
    }

    private protected override void BeginRound()
    {
        Show(1);
        steps.ForEach(static step => step.Tween.Rewind());
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            var (start, tween) = steps[i];
            tween.Seek(progress < 1 ? (progress * Duration) - start : tween.Span);
        }
    }
}
