namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The phone calls' button, which shakes while a call rings.</summary>
public sealed class PhoneTile : ShowerButton
{
    public PhoneTile()
        : base("phone")
    {
        SetLabel(HomeTexts.Calls);
        Icon.Looping(1.2f, turn => Icon.Rotation = IsRinging && turn < 0.5f ? 14 * MathF.Sin(turn * 8 * MathF.Tau) : 0);
    }

    public bool IsRinging { get; set; }
}
