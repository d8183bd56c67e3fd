namespace Vesk.Game.Shell;

/// <summary>The one set of parts that every screen is made of.</summary>
public static class Kit
{
    /// <summary>The room between a screen's edge and its content.</summary>
    public const float Margin = 40;
    public const float Gap = 24;
    public const float Corner = 32;
    public const float Lip = 12;

    /// <summary>The least side of anything that can be pressed.</summary>
    public const float Target = 96;

    public static Label Title(LiveText text = default) => new(Styles.Title, text);

    public static Label Heading(LiveText text = default) => new(Styles.Heading, text);

    public static Label Number(LiveText text = default) => new(Styles.Heading, text);

    public static Label Small(LiveText text = default) => new(Styles.Small, text);

    /// <summary>A sentence, which wraps.</summary>
    public static Label Text(LiveText text = default) => new(Styles.Text, text);

    /// <summary>A second-rank sentence, which wraps.</summary>
    public static Label Note(LiveText text = default) => new(Styles.Note, text);

    public static Label Shout(LiveText text = default) => new(Styles.Shout, text);

    public static Picture Icon(string name, float size = 72) => Icon(Icons.Named(name), size);

    public static Picture Icon(Art? art, float size = 72) => new Picture(art).Sized(size);

    public static Row Row(params IEnumerable<Node?> children) => new Row().Spaced(Gap).With(children);

    /// <summary>A row that is read as one line of text, so from the right in Arabic and Hebrew.</summary>
    public static Row Sentence(params IEnumerable<Node?> parts) => Row(LanguageInfo.Current.InDisplayOrder(parts));

    public static Column Column(params IEnumerable<Node?> children) => new Column().Spaced(Gap).With(children);

    public static Grid Grid(int columns, params IEnumerable<Node?> children) =>
        new Grid(columns, Gap).FillWidth().With(children);

    /// <summary>Children on top of each other, each at its anchor.</summary>
    public static Widget Stack(params IEnumerable<Node?> children) => new Widget().With(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>A list that scrolls up and down, and takes the spare room of its column.</summary>
    public static ScrollView Scroll(Widget content) => new ScrollView(content).Fill().Grow();

    public static Column Panel(params IEnumerable<Node?> children) =>
        Column(children).On(Skins.Panel).Padded(32).Blocking();

    public static Column Well(params IEnumerable<Node?> children) =>
        Column(children).On(Skins.Well).Padded(Gap).FillWidth();

    public static Row ListRow(params IEnumerable<Node?> children) =>
        Row(children).On(Skins.Well).Padded(28, 16).AtLeast(0, Target).FillWidth().Justified(Alignment.Start);

    /// <summary>A short word or number on a pill, dark unless it has an accent.</summary>
    public static Label Tag(LiveText text = default, Accent? accent = null) =>
        new Label(accent?.Inked(Styles.Small) ?? Styles.Small, text).On(accent?.Flat() ?? Skins.Pill).Padded(22, 7);

    /// <summary>A count or mark on the top right corner of its parent.</summary>
    public static Label Badge(LiveText text = default, Accent? accent = null) =>
        new Label((accent ?? Accent.Danger).Inked(Styles.Small with { Size = 32 }), text)
            .On((accent ?? Accent.Danger).Flat().Outlined(Palette.White))
            .Padded(12, 0)
            .AtLeast(52, 52)
            .Floating(Anchor.TopRight, 14, 14);

    /// <summary>A title on a banner with folded ends.</summary>
    public static Label Ribbon(LiveText text = default, Accent? accent = null) =>
        new Label((accent ?? Accent.Neutral).Inked(Styles.Title with { Size = 60 }), text)
            .On(new RibbonArt(accent ?? Accent.Neutral))
            .Padded(RibbonArt.Tail + 36, 8, RibbonArt.Tail + 36, RibbonArt.Drop + 12)
            .AtLeast(620)
            .Tall(140);

    public static KitButton PrimaryButton(LiveText text = default, string? icon = null) => new(Accent.Go, text, icon);

    public static KitButton RewardButton(LiveText text = default, string? icon = null) =>
        new(Accent.Reward, text, icon);

    public static KitButton DangerButton(LiveText text = default, string? icon = null) =>
        new(Accent.Danger, text, icon);

    public static KitButton NeutralButton(LiveText text = default, string? icon = null) =>
        new(Accent.Neutral, text, icon);

    public static KitButton QuietButton(LiveText text = default, string? icon = null) => new(Accent.Quiet, text, icon);

    /// <summary>A square button with only a picture.</summary>
    public static Button IconButton(string icon, Accent? accent = null, float size = 104) =>
        new Button().On((accent ?? Accent.Quiet).Raised(28, 8)).Sized(size).Padded(0, 0, 0, 8)
            .With(Icon(icon, size * 0.58f));

    /// <summary>Makes anything a button.</summary>
    public static Button Tappable(params IEnumerable<Node?> children) => new Button().With(children);

    public static Bar Bar(Accent? accent = null, float height = 40) =>
        new Bar { FillArt = (accent ?? Accent.Go).Flat() }
            .On(new Box(Palette.Night, Box.Round))
            .Padded(5)
            .Tall(height)
            .AtLeast(height * 3)
            .FillWidth();

    public static Slider Slider(Accent? accent = null) => new Slider
    {
        Track = Skins.Pill,
        FillArt = (accent ?? Accent.Go).Flat(),
        Knob = Skins.Knob,
        KnobSize = 64,
    }.Padded(32, 33).Tall(Target).AtLeast(240).FillWidth();

    public static TextField Field(LiveText hint = default) =>
        new TextField(Styles.Text with { Size = 44, Lines = 1 }, Text(hint).Colored(Palette.Muted).At(Anchor.Left))
        {
            ToDisplayOrder = RightToLeftText.Typed,
        }
            .On(Skins.Well.Outlined(Palette.Outline))
            .Padded(32, 0)
            .Tall(112)
            .FillWidth();

    public static Joystick Joystick() => new(
        new Widget().Sized(260).At(Anchor.BottomLeft).Margined(110, 300)
            .On(new Box(Palette.White.Faded(0.14f), Box.Round).Outlined(Palette.White.Faded(0.5f), 5)),
        new Widget().Sized(120).On(Skins.Knob).Faded(0.9f));

    /// <summary>A card with a title, a close button and a column of content, over the dimmed screen.</summary>
    public static Dialog Dialog(LiveText title, params IEnumerable<Node?> content) => new(title, content);

    /// <summary>Dims and blocks all behind it.</summary>
    public static Widget Scrim() => new Widget().Fill().On(Skins.Scrim).Blocking();

    /// <summary>The evening sky and floodlights behind a full screen; with turf, also stands and a pitch.</summary>
    public static Widget Backdrop(bool withTurf = false) =>
        new Widget { IsOpaque = true }.Fill().On(new BackdropArt(withTurf)).Blocking();

    /// <summary>A soft light behind something, which takes no room.</summary>
    public static Picture Glow(float size, SKColor color) =>
        new Picture(Skins.Glow) { Detail = 0.25f }.Tinted(color).Sized(size).Floating(Anchor.Center);

    /// <summary>Slowly turning beams behind a prize, which take no room.</summary>
    public static Picture Rays(float size, SKColor? color = null) =>
        new Picture(Skins.Rays) { Detail = 0.5f }.Tinted(color ?? Palette.Gold.Faded(0.75f)).Sized(size)
            .Floating(Anchor.Center)
            .Spinning(18);

    /// <summary>Shows that the game is waiting for something.</summary>
    public static Picture Spinner(float size = 120) => Icon("ball", size).Spinning(1.1f);

    /// <summary>Call <see cref="Particles.Emit"/> for a burst.</summary>
    public static Particles Confetti() => new Particles(new FleckStyle(Effects.Streamer, Effects.Dot)
    {
        Tints = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Palette.White],
        Size = 40,
        Life = 2.4f,
        Speed = 2300,
        Spread = 130,
        Gravity = 1300,
        Drag = 2.2f,
        Spin = 600,
    }).Floating(Anchor.Center);

    /// <summary>Call <see cref="Particles.Emit"/> for a burst, or give it a rate.</summary>
    public static Particles Sparkles(SKColor? color = null) => new Particles(new FleckStyle(Effects.Sparkle)
    {
        Tints = [color ?? Palette.Gold, Palette.White],
        Size = 48,
        Life = 0.8f,
        Drag = 3,
    }).Floating(Anchor.Center);
}
