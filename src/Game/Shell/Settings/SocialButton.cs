namespace Vesk.Game.Shell;

/// <summary>A link to one of the game's pages, with the gold that a first visit pays.</summary>
public sealed class SocialButton : Button
{
    private readonly Label _reward = Kit.Tag(accent: Accent.Go).Floating(Anchor.TopRight, 10, 16);

    public SocialButton(string icon, Phrase name) => this.On(Skins.Tile).Padded(12, 22, 12, 14).With(
        Kit.Column(Kit.Icon(Art.Svg($"Shell/{icon}"), 112), Kit.Small(name)).Spaced(8),
        _reward);

    public void ShowReward(int gold, bool isTaken)
    {
        _reward.Text = $"+{gold.FormatWithSperator()}<sprite=0>";
        _reward.Active = !isTaken;
    }
}
