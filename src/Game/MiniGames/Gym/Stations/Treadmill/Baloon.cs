namespace Vesk.Game.GYM.Treadmill;

/// <summary>A balloon that swells up somewhere over the treadmill, waits to be popped, and shrinks away.</summary>
public sealed class Baloon : Button
{
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.1f;

    public Baloon(string color)
    {
        (ShowsState, AnswersAtOnce) = (false, true);
        this.Sized(200, 250).Scaled(0).With(new Picture(Art.Svg($"Gym/balloon-{color}")).Sized(200, 290).Bobbing(16));
    }

    public bool IsSpawned { get; private set; }

    public void ResetScript()
    {
        this.KillTweens();
        IsSpawned = false;
        Scale = Vector2.Zero;
    }

    public void Spawn(Vector2 position, float lifetime)
    {
        IsSpawned = true;
        Position = position;
        this.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        this.After(lifetime, DestroyAnim);
    }

    public void DestroyAnim()
    {
        this.KillTweens();
        this.ScaleTo(0, ShrinkSeconds).OnComplete(() =>
        {
            IsSpawned = false;
            VeskBus.Publish(GYMEvents.BALOON_RESPAWN, this);
        });
    }
}
