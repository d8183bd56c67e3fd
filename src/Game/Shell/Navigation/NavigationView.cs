namespace Vesk.Game.Shell;

/// <summary>The bottom bar of the menus.</summary>
public sealed class NavigationView : RegisterModule<NavigationPresenter>, IWheelTarget
{
    /// <summary>The room that a screen behind the bar should leave free.</summary>
    public const float BarHeight = 190;

    /// <summary>
    /// The room that a list behind the bar should end above: the bar with the chosen tab standing out of it and the
    /// snow on its top.
    /// </summary>
    public const float ClearHeight = BarHeight + NavigationButton.Rise + 24;

    private readonly NavigationButton[] _tabs =
    [
        new("tab-shop", NavigationTexts.Shop),
        new("tab-missions", NavigationTexts.Missions),
        new("tab-home", NavigationTexts.Home),
        new("tab-room", NavigationTexts.Room),
        new("tab-gym", NavigationTexts.Gym),
    ];

    private readonly Picture _snow = new Picture(Art.Svg("Shell/snow-drift")) { Crops = true }
        .Tall(44).Floating(Anchor.Top, 0, 14).FillWidth();

    public NavigationView()
    {
        Layer = Layers.Navigation;
        Active = false;
        var bar = Kit.Stack(
            new Widget().Tall(4).At(Anchor.Top).FillWidth().On(new Box(Palette.Outline)),
            _snow,
            Kit.Row(_tabs).Spaced(0).Fill());
        bar.On(new Box(Palette.PanelDark, Palette.Night, 0)).Tall(BarHeight).FillWidth().Blocking();
        Add(bar.At(Anchor.Bottom).FillWidth());
    }

    /// <summary>The first fixture's button, which the first tutorial of the menus points at.</summary>
    public Button? Roadmap1Btn { get; set; }

    public Button RoomBtn => this[NavigationTab.Room];

    public NavigationButton this[NavigationTab tab] => _tabs[(int)tab];

    public void SetWinter(bool isWinter)
    {
        _snow.Active = isWinter;
        Array.ForEach(_tabs, tab => tab.SetWinter(isWinter));
    }

    public void SetChosen(NavigationTab chosen) => Array.ForEach(_tabs, tab => tab.SetChosen(tab == this[chosen]));

    public void SetMissionCount(int count)
    {
        var badge = this[NavigationTab.Missions].Badge;
        badge.Text = count.FormatWithSperator();
        badge.Active = count > 0;
    }

    /// <summary>The whole canvas rises with the bar, so that no screen has to allow for the banner.</summary>
    public static void LiftAboveBanner(float height) => Runtime.Current.Stage.Footer = height;

    /// <summary>The bar stands along the page that it leads to, and the wheel over it scrolls its list.</summary>
    void IWheelTarget.OnWheel(float notches)
    {
        var stage = Runtime.Current.Stage;
        var above = new Vector2(Stage.CanvasSize.X / 2, ClearHeight + 1);
        var page = stage.ScreensAt([above])[0];
        if (page != this && page?.FindAll<ScrollView>().FirstOrDefault(list => list.CanScroll) is IWheelTarget list)
        {
            list.OnWheel(notches);
        }
    }
}
