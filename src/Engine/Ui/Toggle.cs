/*
 * Holds an on/off state that a click flips through the IsOn setter, which runs the OnStateChanged
 * hook before Changed fires.
 */
using R3;

namespace Vesk.Engine;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    private readonly Subject<bool> changed = new();
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                changed.OnNext(value);
            }
        }
    }

    public Observable<bool> Changed => changed;

    /// <summary>
    /// Skips Changed but still runs the hook, even when the value stays the same.
    /// </summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnStateChanged();
    }

    protected override void OnClick() => IsOn = !IsOn;

    protected virtual void OnStateChanged()
    {
    }
}
