namespace Vesk.Game.Shell;

/// <summary>
/// A link to one of the game's pages, with the gold that its first visit pays. Once paid it looks used, as a claimed
/// gift does: its picture dimmed, with a tick where the gold was. It still opens the page.
/// </summary>
public sealed class SocialButton : Button
{
    private readonly Label _reward = Kit.Tag(accent: Accent.Go).Floating(Anchor.TopRight, 10, 16);
    private readonly Picture _tick = Kit.Icon("check", 56).Floating(Anchor.TopRight, 10, 16).Hidden();
    private readonly Picture _icon;

    public SocialButton(string icon, Phrase name)
    {
        _icon = Kit.Icon(Art.Svg($"Shell/{icon}"), 112);
        this.On(Skins.Tile).Padded(12, 22, 12, 14).With(
            Kit.Column(_icon, Kit.Small(name)).Spaced(8),
            _reward,
            _tick);
    }

    /// <summary>Whether it shows that its gold has been paid.</summary>
    public bool LooksUsed => _tick.Active;

    /// <summary>Whether it shows gold on offer that can be collected.</summary>
    public bool OffersGold => _reward.Active;

    public void ShowReward(int gold, bool isTaken)
    {
        _reward.Text = $"+{gold.FormatWithSperator()}<sprite=0>";
        _reward.Active = !isTaken;
        _tick.Active = isTaken;
        _icon.Alpha = isTaken ? 0.45f : 1;
    }
}
