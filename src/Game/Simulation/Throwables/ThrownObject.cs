namespace Vesk.Game.Simulation;

/// <summary>Something that flies in from the stands, bounces, lies there for a while and goes.</summary>
internal abstract class ThrownObject : WorldNode, IThrowable
{
    protected const float FlightTime = 2;

    private const float RiseTime = 0.7f;
    private const float HangTime = 0.3f;
    private const float FallTime = 1;
    private const float PeakScale = 1.5f;
    private const float PeakHeight = 0.9f;
    private const float VanishTime = 0.3f;

    /// <summary>About as far as what flies reaches from its middle at its largest, in pitch units.</summary>
    private const float BodyReach = 0.4f;

    private readonly TweenGroup motion = new();
    private readonly WorldNode throwObj = new WorldNode().Hidden();
    private readonly WorldNode scaleObj = new();
    private readonly FlatSprite warning;

    protected ThrownObject(RefereeController referee, DamageType damage, float radius)
    {
        // A ring on the grass shows where it will land, so that there is a chance to dodge.
        warning = PitchArt.Sprite("view_circle", 2 * radius, PitchOrder.Marks, Palette.Red).Hidden();
        Landed.Add(new ThrowableDamage(referee, damage, radius));
        Add(warning, throwObj.With(Landed, PitchArt.Upright(PitchArt.Shadow(0.4f), scaleObj.With(Body))));
        Own(motion);
    }

    public bool IsAlive => throwObj.Active;

    /// <summary>
    /// What was thrown turns see-through where it flies or lies over the referee or the ball: it falls on him, and
    /// would hide him where it lands.
    /// </summary>
    public virtual void KeepInSight(PlayInSight sight)
    {
        var sprites = Body.FindAll<FlatSprite>().ToArray();
        var tints = Array.ConvertAll(sprites, sprite => sprite.Tint);
        var shown = 1f;
        sight.Keep(
            () => IsAlive ? sight.AreaOnPitch(throwObj.Position, BodyReach, PeakHeight) : null,
            share =>
            {
                // Only this tints the sprites, so a share that is already shown needs nothing done.
                if (share == shown)
                {
                    return;
                }

                shown = share;
                for (var i = 0; i < sprites.Length; i++)
                {
                    sprites[i].Tint = tints[i].Faded(share);
                }
            });
    }

    /// <summary>What flies.</summary>
    protected WorldNode Body { get; } = new();

    /// <summary>What shows once it has landed, its damage included.</summary>
    protected WorldNode Landed { get; } = new();

    protected bool IsPaused { get; private set; }

    public void Throw(Vector3 startPos, Vector3 targetPos, float lifeTime)
    {
        (throwObj.Active, Landed.Active, IsPaused) = (true, false, false);
        (throwObj.Position, throwObj.LocalScale, warning.Position) = (startPos, Vector3.One, targetPos);
        motion.Add(warning.SpringUp());
        motion.Add(throwObj.MoveTo(targetPos, FlightTime));
        motion.Add(Tween.Sequence()
            .Then(Tween.Value(0, 1, RiseTime, SetHeight).Eased(Ease.InCubic))
            .Wait(HangTime)
            .Then(Tween.Value(1, 0, FallTime, SetHeight).Eased(Ease.OutBounce))
            .Call(Land));
        motion.Add(throwObj.ScaleTo(0, VanishTime))
            .After(lifeTime)
            .OnStart(OnVanish)
            .OnComplete(() => throwObj.Active = false);
        motion.Add(Fly(targetPos - startPos));
    }

    /// <summary>Starts how the body turns on its way.</summary>
    protected abstract Tween Fly(Vector3 direction);

    protected virtual void OnLanded()
    {
    }

    protected virtual void OnVanish()
    {
    }

    protected override void OnCreate()
    {
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, () =>
        {
            IsPaused = true;
            motion.Pause();
        }));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, () =>
        {
            IsPaused = false;
            motion.Resume();
        }));
    }

    private void Land()
    {
        (warning.Active, Landed.Active) = (false, true);
        OnLanded();
    }

    private void SetHeight(float share)
    {
        scaleObj.LocalScale = new Vector3(float.Lerp(1, PeakScale, share));
        scaleObj.OnGround(0, share * PeakHeight);
    }
}
