namespace Vesk.Game.MatchFlow;

/// <summary>The referee's stats during a match: a copy of the saved ones, which running and harm wear down.</summary>
public sealed class RefereeStatController(RefereeGauges gauges) : Node
{
    private const float StaminaDecayRate = 0.9992f;
    private const float SpeedDecayRate = 0.999f;
    private const float FocusDecayRate = 0.99965f;
    private const float ViewTime = 0.1f;
    private const float BoosterSoundDelay = 1;
    private const float BoosterTweenDelay = 1.3f;
    private const float BoosterFillTime = 1;
    private const float BoosterTriggerInterval = 0.33f;

    /// <summary>A stat with less than this share of its bar left leaves the referee worn.</summary>
    private const float WornBelow = 0.75f;

    /// <summary>Units a second, from an empty speed stat to a full one.</summary>
    private static readonly MinMax SpeedStats = new(1.3f, 3.4f);

    /// <summary>The view circle's scale, from an empty focus stat to a full one.</summary>
    private static readonly MinMax FocusStats = new(1.2f, 2.4f);

    private readonly TweenGroup booster = new();
    private Tween? viewTween;
    private bool isBoosterAnimationOn;

    public float Speed { get; private set; }

    public float Stamina { get; private set; }

    public float Focus { get; private set; }

    public float GetSpeed => float.Lerp(SpeedStats.min, SpeedStats.max, Saved.speed.ShareOfRange(Speed));

    public float GetRadarLength => float.Lerp(FocusStats.min, FocusStats.max, Saved.focus.ShareOfRange(Focus));

    /// <summary>
    /// Whether any of the three has run a quarter or more down its bar, so that a drink would be felt. Just after one,
    /// or after the gym has filled them, he is not.
    /// </summary>
    public bool IsWorn => Math.Min(Saved.speed.ShareOfRange(Speed),
        Math.Min(Saved.stamina.ShareOfRange(Stamina), Saved.focus.ShareOfRange(Focus))) < WornBelow;

    private static RefereeStat Saved => DataView.Data.refereeStat;

    /// <summary>Takes the saved stats. Until he has been shown the gym, the referee plays with full ones.</summary>
    public void ProcessRefereeStats()
    {
        SetAll(static (stat, _) => TutorialName.GymTutorialFull.IsDone ? stat.GetActiveStatValue : stat.maxValue);
        UpdateSliders();
    }

    /// <summary>One fixed step of running.</summary>
    public void RefereeMoving()
    {
        if (!isBoosterAnimationOn)
        {
            DecayStats();
            UpdateSliders();
        }
    }

    public void DoStaminaDamage()
    {
        Stamina *= StaminaDecayRate;
        UpdateSliders();
    }

    public void DecreaseStats(float percentage)
    {
        if (!DataView.Data.IsGoldAuraActive())
        {
            SetAll((_, value) => Math.Max(0, value * (1 - percentage)));
            UpdateSliders();
        }
    }

    public void OpenViewAngle()
    {
        gauges.ViewCircle.Active = DataView.Data.IsGainAreaOpen;
        viewTween?.Kill();
        viewTween = gauges.ViewCircle.ScaleTo(GetRadarLength, ViewTime);
    }

    public void CloseViewAngle()
    {
        viewTween?.Kill();
        gauges.ViewCircle.Active = false;
        gauges.ViewCircle.LocalScale = Vector3.Zero;
    }

    /// <summary>The drink fills the stats at once; a moment later the bars run up from empty to show it.</summary>
    public void BoostStats()
    {
        SetAll(static (stat, _) => stat.maxValue);
        isBoosterAnimationOn = true;
        BoosterUpdateSlider();
    }

    protected override void OnCreate()
    {
        Own(booster);
        Own(VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME, HalfTime));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, OnMatchEnd));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, booster.Pause));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, booster.Resume));
        Own(VeskBus.Subscribe(BoosterEvents.ON_DRINK_BOOSTER_START, BoostStats));
        ProcessRefereeStats();
        gauges.ViewCircle.Active = DataView.Data.IsGainAreaOpen;
    }

    private void DecayStats()
    {
        if (!DataView.Data.IsGoldAuraActive())
        {
            (Speed, Stamina, Focus) = (Speed * SpeedDecayRate, Stamina * StaminaDecayRate, Focus * FocusDecayRate);
        }
    }

    private void BoosterUpdateSlider()
    {
        booster.Kill();
        booster.Add(gauges.BoosterEffect.SpringUp());
        booster.After(BoosterSoundDelay, static () => Sounds.Play(WhichSound.BoosterParticleSound));
        var nextBurst = BoosterTriggerInterval;
        booster.Add(Tween.Value(0, 1, BoosterFillTime, Fill))
            .After(BoosterTweenDelay)
            .OnComplete(() => gauges.BoosterEffect.Active = isBoosterAnimationOn = false);

        void Fill(float share)
        {
            SetAll((stat, _) => float.Lerp(stat.minValue, stat.maxValue, share));
            UpdateSliders();
            if (share >= nextBurst)
            {
                nextBurst += BoosterTriggerInterval;
                gauges.BoosterBurst.Play();
            }
        }
    }

    private void HalfTime()
    {
        var refill = DataView.Data.halftime_earn_multiply;
        SetAll((stat, value) => Math.Min(value + ((stat.maxValue - stat.minValue) * refill), stat.maxValue));
        UpdateSliders();
    }

    private void OnMatchEnd() => VeskBus.Publish(MatchEvents.MATCH_FINAL_REFEREE_STAT_VALUES, (Speed, Stamina, Focus));

    private void SetAll(Func<RefereeSingleStat, float, float> change)
    {
        Speed = change(Saved.speed, Speed);
        Stamina = change(Saved.stamina, Stamina);
        Focus = change(Saved.focus, Focus);
    }

    private void UpdateSliders()
    {
        gauges.StaminaBar.Fill = Saved.stamina.ShareOfRange(Stamina);
        gauges.SpeedBar.Fill = Saved.speed.ShareOfRange(Speed);
        gauges.ViewCircle.LocalScale = new Vector3(GetRadarLength);
    }
}
