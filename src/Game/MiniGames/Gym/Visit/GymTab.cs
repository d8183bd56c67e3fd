namespace Vesk.Game.GYM;

/// <summary>A station's tab, with the bar of the stat that it trains. The open one stands higher.</summary>
public sealed class GymTab : Button
{
    private const float RestHeight = 65;
    private const float OpenHeight = 100;
    private const float MoveSeconds = 0.25f;

    private Tween? move;

    public GymTab(GymStat stat)
    {
        Bar = new GymStatBar(stat, 46);
        this.Grow().Padded(20, 16, 20, 20).At(Anchor.Center, 0, RestHeight).With(
            Kit.Column(Kit.Row(Kit.Icon(stat.Icon, 64), Kit.Heading(stat.Name).FontSize(42)).Spaced(10), Bar)
                .Spaced(10)
                .FillWidth());
        Dress(isOpen: false);
    }

    /// <summary>How far above its place in the layout a closed tab stands.</summary>
    public static float Lift => RestHeight;

    public GymStatBar Bar { get; }

    public void SetOpen(bool isOpen)
    {
        Dress(isOpen);
        move?.Kill();
        move = this.MoveTo(new Vector2(0, isOpen ? OpenHeight : RestHeight), MoveSeconds).Eased(Ease.Linear);
    }

    private void Dress(bool isOpen) => Background = isOpen ? Skins.Highlight : Skins.Panel;
}
