namespace Vesk.Game.Shell;

/// <summary>
/// A card over the dimmed screen, with its title on a ribbon and a close button. It springs in whenever it is shown,
/// and is scaled down if its content would not fit the screen.
/// </summary>
public class Dialog : Widget
{
    private const float CardWidth = 960;
    private const float RibbonOverhang = 62;

    public Dialog(LiveText title, params IEnumerable<Node?> content)
    {
        Title = Kit.Ribbon(title).AtMost(CardWidth - 170).At(Anchor.Top);
        Body = Kit.Panel(content).Spaced(28).Padded(44, 104, 44, 44).Margined(0, RibbonOverhang, 0, 0).FillWidth();
        Card = Kit.Stack(Body, Title, Close.Floating(Anchor.TopRight, 20, -RibbonOverhang + 30)).Wide(CardWidth);
        this.Fill().With(Scrim, new Shrinker(Card).Fill().Margined(0, Kit.Margin));
    }

    public Widget Scrim { get; } = Kit.Scrim();

    /// <summary>The panel with its ribbon and close button.</summary>
    public Widget Card { get; }

    public Label Title { get; }

    /// <summary>The column that holds the content.</summary>
    public Column Body { get; }

    public CloseButton Close { get; } = new();

    /// <summary>Colours the ribbon.</summary>
    public Dialog Accented(Accent accent)
    {
        Title.Styled(accent.Inked(Title.Style)).On(new RibbonArt(accent));
        return this;
    }

    /// <summary>For a dialog that only its own buttons can end.</summary>
    public Dialog WithoutClose()
    {
        Close.Active = false;
        return this;
    }

    /// <summary>
    /// Lays a celebration over the scrim but behind the card, so that its confetti flies round the card and never
    /// over the words and buttons on it.
    /// </summary>
    public Dialog Behind(Widget celebration)
    {
        Add(celebration).SiblingIndex = Scrim.SiblingIndex + 1;
        return this;
    }

    protected override void OnEnable()
    {
        Scrim.FadeIn();
        Card.FadeIn(duration: 0.12f);
        Card.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
