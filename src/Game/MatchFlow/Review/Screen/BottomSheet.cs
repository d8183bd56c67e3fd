namespace Vesk.Game.Level.VarUIScene;

/// <summary>A panel along the bottom of the review, which rises when it is shown.</summary>
public class BottomSheet : Column
{
    private const float Rise = 90;
    private const float RiseTime = 0.22f;

    public BottomSheet(params IEnumerable<Node?> content) =>
        this.Spaced(Kit.Gap).On(Skins.Panel).Padded(28).Margined(Kit.Margin).At(Anchor.Bottom).FillWidth().Blocking()
            .With(content);

    protected override void OnEnable()
    {
        this.KillTweens();
        Position = new Vector2(0, -Rise);
        this.MoveTo(Vector2.Zero, RiseTime).Eased(Ease.OutBack);
        this.FadeIn(duration: RiseTime / 2);
    }

    protected static Button NewBackButton() => Kit.IconButton("glyph-left", size: Kit.Target);

    /// <summary>A row with the way back at its start, and what follows in its middle.</summary>
    protected static Widget Header(Button back, params IEnumerable<Node?> title) => Kit.Stack(
        back.At(Anchor.Left),
        Kit.Row(title).Spaced(16).Margined(Kit.Target + Kit.Gap, 0)).FillWidth();
}
