namespace Vesk.Game.GYM.Treadmill;

/// <summary>Speed: every balloon popped is a step. The pace of the run only shows how well it is going.</summary>
public sealed class TreadmillPresenter(TreadmillView view, IOwner scope)
    : StationPresenter(view, GymStat.Speed, scope), ITickable
{
    private const float ClickWaitingTime = 1;
    private const float IncreaseAmount = 0.05f;
    private const float DecreaseRate = 0.4f;
    private const float TiringPace = 0.66f;
    private const float RestingPace = 0.1f;

    private static readonly (float Min, float Max) FirstWait = (0.5f, 1.5f);
    private static readonly (float Min, float Max) Lifetime = (1.5f, 2);
    private static readonly (float Min, float Max) RespawnWait = (0.5f, 1);

    private float _lastClickTime;
    private float _runSpeed;
    private bool _isTired;

    public void Tick()
    {
        if (IsPlaying && Time.Now - _lastClickTime > ClickWaitingTime)
        {
            DecreaseRunSpeed();
        }
    }

    protected override void Listen(IOwner owner)
    {
        foreach (var baloon in view.Baloons)
        {
            owner.Own(baloon.Presses.Subscribe(_ => OnClick(baloon)));
        }

        owner.Own(
            VeskBus.Subscribe(GYMEvents.TREADMILL_TUTORIAL_EXIT, ResetGame),
            VeskBus.Subscribe(GYMEvents.BALOON_SPAWN, SpawnBaloon),
            VeskBus.Subscribe<Baloon>(GYMEvents.BALOON_RESPAWN, RespawnBaloon),
            VeskBus.Subscribe(GYMEvents.BALOON_CLICKED, Clicked),
            VeskBus.Subscribe(GYMEvents.TREADMILL_WIPING, view.Runner.FinishTriedAnim));
    }

    protected override void ResetGame()
    {
        Array.ForEach(view.Baloons, baloon => baloon.ResetScript());
        _isTired = false;
        SetRunSpeed(0);
        SpawnBaloon();
        Sounds.Play(WhichSound.GymRun);
    }

    protected override void Exit()
    {
        Array.ForEach(view.Baloons, baloon => baloon.KillTweens());
        Sounds.Stop(WhichSound.GymRun);
    }

    private void SpawnBaloon() => Array.ForEach(view.Baloons, baloon => SpawnAfter(baloon, FirstWait));

    private void RespawnBaloon(Baloon baloon) => SpawnAfter(baloon, RespawnWait);

    private void SpawnAfter(Baloon baloon, (float Min, float Max) wait) =>
        baloon.After(Rng.Range(wait.Min, wait.Max), () =>
        {
            if (IsPlaying && !baloon.IsSpawned)
            {
                baloon.Spawn(view.ChooseBaloonPos(), Rng.Range(Lifetime.Min, Lifetime.Max));
            }
        });

    private void OnClick(Baloon baloon)
    {
        if (!IsPlaying)
        {
            return;
        }

        Pulse();
        Sounds.Play(WhichSound.PopTap);
        AcceptTap();
        view.Splash(baloon);
        IncreaseStat();
        VeskBus.Publish(GYMEvents.BALOON_CLICKED);
        ShowGain(baloon.ScreenPosition);
        baloon.DestroyAnim();
    }

    private void Clicked()
    {
        _lastClickTime = Time.Now;
        SetRunSpeed(_runSpeed + IncreaseAmount);
    }

    private void DecreaseRunSpeed()
    {
        _isTired |= _runSpeed > TiringPace;
        SetRunSpeed(_runSpeed - (DecreaseRate * Time.Delta));
        if (_isTired && _runSpeed < RestingPace)
        {
            _isTired = false;
            view.Runner.StartTriedAnim();
        }
    }

    private void SetRunSpeed(float pace) => view.ShowPace(_runSpeed = Math.Clamp(pace, 0, 1));
}
