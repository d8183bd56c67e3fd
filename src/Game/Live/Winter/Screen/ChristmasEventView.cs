/*
 * Lays out the winter screen and switches between its two tabs. It is built inactive and leaves
 * the rules to ChristmasEventPresenter, which Register sets up in the same scope and which
 * activates it, fills the panels and calls ShowTab and ShowAlert. Both tabs share the counters,
 * the title and the snow scene.
 */
namespace Vesk.Game.Live;

/// <summary>The winter event's screen, over the home screen or a review: the snowman, or the missions.</summary>
public sealed class ChristmasEventView : RegisterModule
{
    /// <summary>
    /// These index TabPanel.Tabs, so they must follow the order of the titles given to the TabBar.
    /// </summary>
    public const int StatusTab = 0;
    public const int MissionTab = 1;

    private static readonly Box Sky = new(Palette.Night, Colors.Rgb(0x3C6FC4), 0);

    private readonly Widget veil = new Widget().Fill().On(new Box(Palette.PanelLight.Faded(0.7f)));
    private readonly Label completeQuestsAlertIcon = Kit.Badge("!");

    public ChristmasEventView()
    {
        (Layer, Active) = (Layers.Popup, false);
        // Sits on the tab's button and not in its panel, so it can show while the snowman's tab is
        // open.
        TabPanel.Tabs[MissionTab].Add(completeQuestsAlertIcon);
        Add(
            new Widget { IsOpaque = true }.Fill().On(Sky).Blocking(),
            Scene,
            veil,
            StatusPanel.Confetti,
            Kit.Column(
                    Kit.Row(
                        new LiveCounter(ResourceType.ChristmasTree),
                        new LiveCounter(ResourceType.Gold).Wide(280),
                        new LiveCounter(ResourceType.Booster),
                        new LiveCounter(ResourceType.Ticket)).Spaced(8),
                    Kit.Stack(Kit.Ribbon(WinterTexts.Title, Accent.Danger).AtMost(760), ReturnBtn.At(Anchor.Left, 0, 8))
                        .FillWidth(),
                    TabPanel,
                    StatusPanel,
                    MissionPanel)
                .Spaced(18)
                .Padded(Kit.Margin, 28, Kit.Margin, 0)
                .Fill());
    }

    public Button ReturnBtn { get; } = Kit.IconButton("glyph-left", Accent.Neutral);

    public TabBar TabPanel { get; } = new(WinterTexts.Snowman, WinterTexts.Missions);

    public SnowScene Scene { get; } = new();

    public ChristmasStatusPanel StatusPanel { get; } = new();

    public ChristmasMissionPanel MissionPanel { get; } = new();

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<ChristmasEventPresenter>();
    }

    public void ShowTab(int tab)
    {
        TabPanel.Selected = tab;
        // The scene itself stays active on both tabs; only its StatusObjects go, and the veil
        // comes with the missions.
        StatusPanel.Active = Scene.StatusObjects.Active = tab == StatusTab;
        MissionPanel.Active = veil.Active = tab == MissionTab;
        // Otherwise a bubble left open would still be there on return to the snowman.
        StatusPanel.HideBubble();
    }

    public void ShowAlert(bool isLit) => completeQuestsAlertIcon.Active = isLit;
}
