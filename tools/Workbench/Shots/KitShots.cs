/*
 * Poses two still pages of sample widgets, one of loose parts and one of a dialog, with literal
 * texts and amounts in place of game data. Each entry pairs a name with a builder method, and Page
 * wraps the two in a shot whose callback shows the built widgets over a backdrop and then runs the
 * game on. Small helpers preset the counters and bars so that they fit inline in the layout
 * expressions.
 */
namespace Vesk.Workbench;

/// <summary>The kit's parts side by side: what there is to build a screen from.</summary>
internal sealed class KitShots : ShotSet
{
    public override IEnumerable<Shot> Shots => [Page("Kit-parts", Parts), Page("Kit-dialog", Dialog)];

    /// <summary>
    /// The builder runs inside the callback, so listing the shots creates no widgets and looks up
    /// no icons, and each take gets a fresh tree.
    /// </summary>
    private static Shot Page(string name, Func<Widget> build) => new(name, game =>
    {
        game.Show(new Widget { Layer = int.MaxValue }.Fill().With(Kit.Backdrop(withTurf: true), build()));
        game.Run(2);
    });

    /// <summary>
    /// The last text mixes accented Latin, Cyrillic, Japanese, Korean and Thai with a strikethrough
    /// tag and an infinity sign, so a glyph that fails to draw shows up here.
    /// </summary>
    private static Widget Parts() => Kit.Column(
        Kit.Row(Counter("gold", "1.250"), Counter("energy", "20/25"), Counter("ticket", "3")),
        Kit.Shout("<Wave>GOAL!</Wave>"),
        new TabBar("Daily", "Weekly", "Winter"),
        Kit.Panel(
            Kit.Row(
                Kit.Icon("trophy", 150),
                Kit.Column(
                    Kit.Heading("REGIONAL LEAGUE").Aligned(Alignment.Start),
                    Kit.Note("2026-2027 Season").Aligned(Alignment.Start),
                    Filled(Kit.Bar())).Spaced(8).Grow()).FillWidth(),
            Kit.ListRow(
                Kit.Icon("card-yellow"),
                Kit.Text("Show five yellow cards in one day").Aligned(Alignment.Start).Grow(),
                Kit.RewardButton("Claim").Compact()),
            Kit.Row(Kit.Icon("glyph-music"), Filled(Kit.Slider()).Grow(), new Switch { IsOn = true }).FillWidth(),
            Kit.Field("Your name"),
            new Dropdown { Options = [new("Penalty", Icons.Named("ball"))] }).FillWidth(),
        Kit.Row(Kit.PrimaryButton("PLAY").Grow(), Kit.NeutralButton("NEXT 22 <sprite=9>").Grow()).FillWidth(),
        Kit.Row(Kit.DangerButton("Quit").Grow(), Kit.QuietButton("Not now").Grow()).FillWidth(),
        Kit.Row(
            Kit.IconButton("glyph-pause"),
            Kit.IconButton("gift", Accent.Premium).With(Kit.Badge("2")),
            Kit.Tag("12d 4h"),
            Kit.Tag("37:20", Accent.Reward),
            Kit.Spinner(96)),
        Kit.Text("Überprüfung · Жёлтая · オフサイド · 오프사이드 · ล้ำหน้า · <s>4.99</s> ∞"))
        .Fill().Padded(Kit.Margin);

    /// <summary>
    /// Passing this as a Func of Widget relies on Dialog being a class derived from Widget.
    /// </summary>
    private static Dialog Dialog() => Kit.Dialog(
        "Welcome back!",
        new StarRow(150, arched: true) { Count = 2 }.Margined(0, 40, 0, 0),
        Kit.Stack(Kit.Rays(620), Kit.Icon("chest-open", 300)),
        Kit.Text("The crowd has missed you. Here is <color=yellow>a little something</color> for the next match."),
        Kit.Row(
            new RewardCell(Icons.Named("gold"), "250") { IsClaimed = true },
            new RewardCell(Icons.Named("energy"), "x5"),
            new RewardCell(Icons.Named("freeze"), "x1")),
        Kit.Row(Kit.NeutralButton("Claim").Grow(), Kit.RewardButton("CLAIM x2", "video").Grow()).FillWidth());

    /// <summary>
    /// The nested initializer sets Text on the Amount the constructor made and assigns no new one,
    /// so Amount must not be null by then.
    /// </summary>
    private static PillCounter Counter(string icon, string amount) =>
        new(Icons.Named(icon), withPlus: true) { Amount = { Text = amount } };

    /// <summary>
    /// Changes the bar it is given and hands back the same one, typed as Bar even when a slider
    /// went in.
    /// </summary>
    private static Bar Filled(Bar bar)
    {
        bar.Value = 0.7f;
        return bar;
    }
}
