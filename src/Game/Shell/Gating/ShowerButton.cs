namespace Vesk.Game.Shell;

/// <summary>A menu button. While locked it is grey and padlocked, and names the match from which it opens.</summary>
public class ShowerButton : Button, IShutForNow
{
    private readonly Picture _padlock = Kit.Icon("lock", 64).Floating(Anchor.TopRight, 14, 14).Hidden();
    private readonly Label _badge = Kit.Badge().Hidden();
    private readonly Picture _tick = Kit.Icon("check", 64).Floating(Anchor.BottomRight, 10, -10).Hidden();
    private int _unlockLevel;
    private bool _isShutForNow;

    public ShowerButton(string icon)
    {
        Icon = Kit.Icon(icon, 100);
        Label = Kit.Tag().FontSize(28).Padded(12, 7).AtLeast(150).AtMost(190);
        var tile = Kit.Stack(Icon, _padlock, _tick, _badge).On(Skins.Panel with { Radius = 34 }).Sized(140);
        Add(Kit.Column(tile, Label).Spaced(-12));
    }

    public Picture Icon { get; }

    public Label Label { get; }

    public bool IsActive { get; set; } = true;

    public bool CouldOpen => IsActive;

    public bool IsShutForNow
    {
        get => _isShutForNow;
        set
        {
            _isShutForNow = value;
            Icon.Grey = _padlock.Active = value || !IsActive;
        }
    }

    public void SetButton(bool state, int unlockLevel, LiveText labelStr)
    {
        IsActive = state;
        _unlockLevel = unlockLevel;
        Icon.Grey = _padlock.Active = !state || _isShutForNow;
        Label.Color = state ? Palette.White : Palette.Muted;
        SetLabel(labelStr);
    }

    public void SetLabel(LiveText labelStr) =>
        Label.Caption = IsActive ? labelStr : GatingTexts.OpenFrom(_unlockLevel);

    /// <summary>
    /// Shows that what it opens is spent for now, as a claimed gift does: its picture dimmed, with a tick. It still
    /// opens, to say when there is more.
    /// </summary>
    public void SetUsed(bool isUsed)
    {
        _tick.Active = isUsed && IsActive;
        Icon.Alpha = _tick.Active ? 0.45f : 1;
    }

    public void SetNoti(int notiAmount)
    {
        if (IsActive)
        {
            _badge.Active = notiAmount > 0;
            _badge.Text = notiAmount.FormatWithSperator();
        }
    }

    public void SetButtonVisibility(bool isVisible) => Active = isVisible;
}
