namespace Vesk.Game.GYM.SelectSquare;

/// <summary>Focus: every lit square tapped is a step and lights a new set; a dark one locks the board.</summary>
public sealed class TabToBlackPresenter(TabToBlackView view, IOwner scope)
    : StationPresenter(view, GymStat.Focus, scope)
{
    private const int MaxSelectSquareAmount = 6;
    private const float TrainingStatIncreaseAmount = 0.01f;
    private const float LockSeconds = 0.5f;
    private const float ComboSeconds = 2;
    private const float ComboSecondsPerHit = 0.1f;

    private Tween? _wrongClickTask;
    private int _score;
    private int _maxCombo;

    /// <summary>The visit's progress. Once it reaches 1, hits no longer raise the stat.</summary>
    private float _barAmount = 0.2f;

    private bool CanIClick => IsPlaying && _wrongClickTask is not { IsAlive: true };

    protected override void Listen(IOwner owner)
    {
        foreach (var square in view.Squares)
        {
            owner.Own(square.Presses.Subscribe(_ => OnClick(square)));
        }

        owner.Own(VeskBus.Subscribe(GYMEvents.CLICK_TUTORIAL_SQUARE, CountSuccess));
    }

    protected override void ResetGame()
    {
        SetFailScore();
        SelectSquare();
        view.StandReady();
    }

    protected override void Exit()
    {
        _wrongClickTask?.Kill();
        view.ComboFillBar.KillTweens();
        view.StopUpgrade();
    }

    /// <summary>The limit is drawn anew for each square, which makes two or three the usual number.</summary>
    private void SelectSquare()
    {
        Array.ForEach(view.Squares, square => square.ChangeButtonActive(false));
        for (var lit = 0; lit < Rng.Range(1, MaxSelectSquareAmount); lit++)
        {
            view.Squares[SelectSquareIndex()].ChangeButtonActive(true);
        }
    }

    private int SelectSquareIndex()
    {
        var index = Rng.Range(0, view.Squares.Length);
        return view.Squares[index].IsActive ? SelectSquareIndex() : index;
    }

    private void OnClick(Square square)
    {
        if (!CanIClick)
        {
            return;
        }

        AcceptTap();
        if (square.IsActive)
        {
            view.ShowHit(square);
            CountSuccess();
            SelectSquare();
            ShowGain(square.ScreenPosition);
            return;
        }

        Pulse();
        view.ShowMiss(square);
        Sounds.Play(WhichSound.PopWrong);
        _wrongClickTask = view.After(LockSeconds, () =>
        {
            SetFailScore();
            SelectSquare();
        });
    }

    private void CountSuccess()
    {
        Pulse();
        Sounds.Play(WhichSound.PopTap);
        SetScore();
        IncreaseViewOfAngle();
    }

    private void IncreaseViewOfAngle()
    {
        if (_barAmount >= 1)
        {
            return;
        }

        _barAmount += TrainingStatIncreaseAmount;
        if (_barAmount is (>= 0.25f and < 0.26f) or (>= 0.5f and < 0.51f) or (>= 0.75f and < 0.76f) or >= 1)
        {
            view.UpgradeReferee();
        }

        IncreaseStat();
    }

    private void SetScore()
    {
        _maxCombo = Math.Max(_maxCombo, ++_score);
        view.SetScoreText(_score, _maxCombo);
        view.ComboFillBar.KillTweens();
        view.ComboFillBar.Value = 1;
        view.ComboFillBar.FillTo(0, Math.Max(0, ComboSeconds - (ComboSecondsPerHit * _score)))
            .Eased(Ease.Linear)
            .OnComplete(SetFailScore);
    }

    private void SetFailScore()
    {
        _score = 0;
        view.SetScoreText(_score, _maxCombo);
        view.ComboFillBar.KillTweens();
        view.ComboFillBar.Value = 0;
    }
}
