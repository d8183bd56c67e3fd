namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The piggy bank's button, which fills with gold from the bottom.</summary>
public sealed class PiggyBankTile : ShowerButton
{
    private readonly Label alert = Kit.Badge("!").Hidden();
    private readonly Picture fill =
        new Picture(Accent.Reward.Flat(28)) { FillMode = FillMode.Vertical }.Sized(126).Faded(0.85f);

    public PiggyBankTile()
        : base("piggy")
    {
        Icon.Parent!.Add(fill, alert);
        fill.SiblingIndex = 0;
    }

    public void ShowFill(float share, bool isFull) => (fill.FillAmount, alert.Active) = (Math.Max(0, share), isFull);

    public void ShowGold(int gold) => SetLabel($"<sprite=9> {gold}");

    /// <summary>Hops as the coins come in.</summary>
    public void PlayChange() =>
        Icon.Scaled(1).ScaleTo(1.25f, 0.16f).Yoyo(6).After(0.6f);
}
