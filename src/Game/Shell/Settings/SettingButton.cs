namespace Vesk.Game.Shell;

/// <summary>A switch that also says "on" or "off" in words.</summary>
public sealed class SettingButton : Row
{
    private readonly Label _txt = Kit.Small().Colored(Palette.Muted);

    public SettingButton() => this.Spaced(Kit.Gap).Tall(Kit.Target).With(_txt, Switch);

    public Switch Switch { get; } = new();

    public void SetButton(bool state)
    {
        Switch.SetSilently(state);
        _txt.Caption = state ? SettingTexts.On : SettingTexts.Off;
    }
}
