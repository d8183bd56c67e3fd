namespace Vesk.Game.Simulation;

/// <summary>The referee whom the player steers over the pitch.</summary>
public sealed class RefereeController : WorldNode, ITickable, IFixedTickable
{
    private const float DeadZone = 0.02f;
    private const float PaperSlowFactor = 0.3f;
    private const float DistancePlayerHelper = -0.45f;
    private const float StatsDelay = 2;
    private const float HalfTimeDelay = 3.3f;
    private const float AfterCeremonyDelay = 1;
    private const float CryGap = 0.7f;

    private static readonly Vector3 StartPosition = Pitch.At(7.1f, 7);

    // Near enough to the lines to reach any incident, and never out of the fans' reach.
    private static readonly MinMax BoundariesX = new(0.45f, 10.55f);
    private static readonly MinMax BoundariesZ = new(0.45f, 15.55f);

    private readonly BallController ball;
    private readonly Joystick joystick;
    private readonly TweenGroup timers = new();
    private readonly RefereeGauges gauges = new();
    private readonly WorldNode closableObject = new();
    private readonly WorldNode indicator = new WorldNode().Hidden();
    // The pluses of a heal rise from beneath him, so that they never hide his face.
    private readonly FlatParticles healParticle = PitchArt.Effect(PitchEffects.Heal, PitchOrder.Shadows);
    private readonly ViewGold gold;
    private bool isGameOn = true;
    private bool isFirstHalf = true;
    private float slowedSpeed = 1;

    public RefereeController(BallController ball, Joystick joystick, FlatCamera camera)
    {
        (this.ball, this.joystick) = (ball, joystick);
        LocalPosition = StartPosition;
        gold = new ViewGold(gauges.ViewCircle, camera, Own(timers));
        indicator.Add(PitchArt.Sprite("arrow", 0.4f, PitchOrder.Marks).OnGround(0, 1.05f));
        Stats = Add(new RefereeStatController(gauges));
        Add(closableObject.With(Figure, gauges, gold, indicator), healParticle);
    }

    public RefereeStatController Stats { get; }

    public RefereeAnimationController Figure { get; } = new();

    /// <summary>His portrait, for the match screen to place.</summary>
    public Picture Portrait { get; } = new(RefereeAnimationController.Portrait);

    /// <summary>Where the stick sends him on the pitch, at length 1, or zero.</summary>
    public Vector3 MovementDirection
    {
        get
        {
            var tilt = joystick.Direction;
            var canMove = isGameOn && !IsHeldByMenu && Math.Abs(tilt.X) + Math.Abs(tilt.Y) >= DeadZone;
            return canMove ? Pitch.Normalized(Pitch.At(tilt)) * (isFirstHalf ? 1 : -1) : Vector3.Zero;
        }
    }

    private static bool IsHeldByMenu => GlobalValues.MatchStopType is StopType.Button or StopType.Booster;

    private float ViewRadius => Stats.GetRadarLength * RefereeGauges.ViewRadius;

    private bool IsBallInView => Vector3.Distance(Position, ball.Position) <= ViewRadius;

    public void Tick()
    {
        // He moves by the frame, so that he glides; only what running costs him is counted in fixed steps.
        var direction = MovementDirection;
        var next = Position + (direction * Stats.GetSpeed * slowedSpeed * Time.Delta);
        Position = Pitch.At(BoundariesX.Clamp(next.X), BoundariesZ.Clamp(next.Z));
        Figure.RunReferee(direction);
        if (isGameOn && DataView.Data.IsGainAreaOpen)
        {
            indicator.Headed(Pitch.Heading(ball.Position - Position));
            gold.Update(IsBallInView);
        }
    }

    public void FixedTick()
    {
        if (MovementDirection != Vector3.Zero)
        {
            Stats.RefereeMoving();
        }
    }

    /// <summary>What lies on the grass does him no harm while a menu or a review holds him.</summary>
    public void TakeDamage(DamageType damageType)
    {
        if (damageType == DamageType.FireStamina && !IsHeldByMenu && isGameOn)
        {
            Stats.DoStaminaDamage();

            // Fire hurts fifty times a second, and a cry for each would run together into a buzz.
            VeskBus.Publish(SoundEvents.PLAY_SERIES, (WhichSound.D2Hurt, CryGap));
        }
        else if (damageType == DamageType.PaperSlow && !IsHeldByMenu)
        {
            slowedSpeed = PaperSlowFactor;
        }
    }

    public void TriggerExit() => slowedSpeed = 1;

    /// <summary>How far he stands from a point: 0 when well within his view, 1 when well outside it.</summary>
    public float GetRefereeDistanceToEventPosition(Vector2 occurPosition) =>
        Math.Clamp(DistancePlayerHelper + (Vector3.Distance(Position, Pitch.At(occurPosition)) / ViewRadius), 0, 1);

    public void LockMovement() => isGameOn = false;

    /// <summary>What he wears over his head and under his feet stands aside, or sees through itself.</summary>
    public void KeepInSight(PlayInSight sight)
    {
        gold.KeepInSight(sight);
        gauges.KeepInSight(sight);
    }

    protected override void OnCreate()
    {
        Own(VeskBus.Subscribe(MatchEvents.MATCH_READY_TO_KICKOFF_PASS, MatchContinue));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME, HalfTime));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, Stop));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_PAUSE, EventOccured));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_FORCED_EVENT_OCCURED, EventOccured));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_RESUME, MatchContinue));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_START_EMPTY, Stop));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, MatchContinue));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, timers.Pause));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, timers.Resume));
        Own(VeskBus.Subscribe(BoosterEvents.ON_X2_GOLD_START, () => gold.SetDoubleGold(true)));
        Own(VeskBus.Subscribe(BoosterEvents.ON_X2_GOLD_END, () => gold.SetDoubleGold(false)));
        Own(VeskBus.Subscribe<CeremonyType>(MatchEvents.CEREMONY_START, OnCeremonyStart));
        Own(VeskBus.Subscribe(MatchEvents.CEREMONY_END, OnCeremonyEnd));
    }

    protected override void OnStart() => timers.After(StatsDelay, () =>
    {
        gauges.Bars.SpringUp();
        SetIndicatorState(true);
    });

    private void SetIndicatorState(bool isShown)
    {
        if (!isShown)
        {
            indicator.Active = false;
        }
        else if (!indicator.Active && DataView.Data.IsGainAreaOpen)
        {
            indicator.SpringUp();
        }
    }

    private void MatchContinue()
    {
        gold.CanGainGold = isGameOn = true;
        SetIndicatorState(true);
        Stats.OpenViewAngle();
    }

    private void Stop()
    {
        gold.CanGainGold = false;
        LockMovement();
    }

    private void EventOccured()
    {
        gold.CanGainGold = false;
        SetIndicatorState(false);
        Stats.CloseViewAngle();
    }

    /// <summary>The stick goes with him, so that nothing of the match shows through the cup's introduction.</summary>
    private void OnCeremonyStart(CeremonyType ceremony) => closableObject.Active = joystick.Active = false;

    private void OnCeremonyEnd() => this.After(AfterCeremonyDelay, () =>
    {
        joystick.Active = true;
        closableObject.SpringUp();
    });

    private void HalfTime()
    {
        Stop();
        Stats.CloseViewAngle();
        closableObject.Active = isFirstHalf = false;
        timers.After(HalfTimeDelay, HalfTimeRefereeChanges);
    }

    private void HalfTimeRefereeChanges()
    {
        LocalPosition = StartPosition;
        closableObject.SpringUp();
        healParticle.Play();
        gold.CanGainGold = true;
    }
}
