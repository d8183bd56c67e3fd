namespace Vesk.Game.MatchFlow;

/// <summary>A booster's button, with its stock and, while the booster runs, the seconds that are left.</summary>
public sealed class BoosterButton : Column
{
    private const float Side = 132;

    private readonly Picture _icon;
    private readonly Label _stock = Kit.Badge(accent: Accent.Go);
    private readonly Label _plus = Kit.Badge("+", Accent.Reward);
    private readonly Picture _ring = new(new Box(Palette.Gold, Box.Round)) { FillMode = FillMode.Radial };
    private readonly Label _secondsLeft = Kit.Number();
    private readonly Widget _slider;
    private Tween? _countdown;
    private bool _isPanelActive = true;

    public BoosterButton(BoosterKind booster)
    {
        Booster = booster;
        var (seconds, unlockLevel) = booster.Tuning(DataView.Data);
        Duration = seconds;
        UnlockLevel = unlockLevel;
        IsLocked = DataView.Data.CurrentLevel < unlockLevel;

        // A locked booster still shows what it is, greyed and with a padlock on its corner, as its label says only
        // the match from which it is open.
        _icon = Kit.Icon(booster.Icon, 96);
        _slider = Kit.Stack(_ring.Sized(104), Kit.Stack(_secondsLeft).Sized(80).On(Skins.Pill)).Hidden();
        Widget padlock = Kit.Icon("lock", 60).Floating(Anchor.TopRight, 10, 10);
        padlock.Active = IsLocked;
        Btn = Kit.Tappable(_icon, _slider, _stock, _plus, padlock)
            .On(Accent.Quiet.Raised(28, 8)).Sized(Side).Padded(0, 0, 0, 8);
        var title = Kit.Small(IsLocked ? GatingTexts.OpenFrom(unlockLevel) : booster.Name).FontSize(28);
        this.Spaced(4).Wide(Side + 24).With(Btn, title.Colored(Palette.Muted));
        SetState();
        SetButtonActive(true);
    }

    public BoosterKind Booster { get; }

    public Button Btn { get; }

    public int Duration { get; }

    public bool IsLocked { get; }

    /// <summary>How many matches open it.</summary>
    public int UnlockLevel { get; }

    /// <summary>Whether its countdown runs.</summary>
    public bool IsActive => _countdown is not null;

    public void SetState()
    {
        var amount = Booster.Amount;
        _stock.Text = $"{amount}";
        _stock.Active = !IsLocked && amount > 0;
        _plus.Active = !IsLocked && amount <= 0;
        Paint();
    }

    public void SetButtonActive(bool isActive)
    {
        _isPanelActive = isActive;
        Paint();
    }

    /// <summary>Counts the booster's time down, and calls back unless it is finished early.</summary>
    public void Use(Action onComplete)
    {
        ShowTimeLeft(Duration);
        _countdown = Tween.Value(Duration, 0, Duration, ShowTimeLeft).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            FinishBooster();
            onComplete();
        });
        _slider.Active = true;
        _slider.PopIn();
        Paint();
    }

    /// <summary>
    /// Ends its run. It then waits a moment as if it had just come into view, so that a tap meant for the booster that
    /// was running, or for the pitch as the review hands back, does not open its shop once it is out of stock.
    /// </summary>
    public void FinishBooster()
    {
        _countdown?.Kill();
        _countdown = null;
        _slider.Active = false;
        Btn.WaitAsIfShown();
        Paint();
    }

    public void Pause() => _countdown?.Pause();

    public void Resume() => _countdown?.Resume();

    private void ShowTimeLeft(float seconds)
    {
        _ring.FillAmount = Duration > 0 ? seconds / Duration : 0;
        _secondsLeft.Text = $"{MathF.Round(seconds)}";
    }

    /// <summary>Grey while it cannot be used as it stands: locked, on hold, running, or out of stock.</summary>
    private void Paint() => _icon.Grey = !_isPanelActive || IsLocked || IsActive || Booster.Amount <= 0;
}
