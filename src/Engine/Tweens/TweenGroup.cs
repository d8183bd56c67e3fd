namespace Vesk.Engine;

/// <summary>Tweens that are paused, resumed and killed together. One that joins during a pause runs.</summary>
public sealed class TweenGroup : IDisposable
{
    private readonly List<Tween> tweens = [];

    public bool IsEmpty => !tweens.Exists(static tween => tween.IsAlive);

    public Tween Add(Tween tween)
    {
        tweens.RemoveAll(static old => !old.IsAlive);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Adds a timer.</summary>
    public Tween After(float seconds, Action callback) => Add(Tween.Delay(seconds, callback));

    public void Pause() => tweens.ForEach(static tween => tween.Pause());

    public void Resume() => tweens.ForEach(static tween => tween.Resume());

    public void Kill() => tweens.ForEach(static tween => tween.Kill());

    public void Dispose() => Kill();
}
