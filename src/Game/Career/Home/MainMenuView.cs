/*
 * Builds the home screen's widgets and registers the classes that run it. The tiles are made by
 * property initializers, so they exist when the constructor sorts them into a left and a right
 * column and sets Menu. The view decides nothing about when a tile shows: it exposes its parts,
 * and MainMenuPresenter and its helpers change them. Register puts the view and those helpers into
 * one scope.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The home screen: balances and the league above, the roadmap in the middle, features at its sides.</summary>
public sealed class MainMenuView : RegisterModule
{
    private const float SideWidth = 196;

    /// <summary>Room for the bottom bar.</summary>
    private const float BottomInset = 230;

    public MainMenuView()
    {
        Layer = Layers.Home;
        var left = Side(SeasonPass, Trivia, Phone, Coupon, Guess, WinterEvent);
        var right = Side(PiggyBank, DailyLogin, NoAds, Subscription, HourPack, GloryPack, WinterBundle);
        // Assembled here and not in an initializer, because it needs the other widgets. Hiding it
        // leaves the backdrop and the roadmap in place.
        Menu = Kit.Column(
                TopBar,
                LeagueCard.Margined(Kit.Margin, 0),
                Kit.Stack(left.At(Anchor.TopLeft), right.At(Anchor.TopRight)).Padded(4, 16).FillWidth().Grow())
            .Padded(0, Kit.Gap, 0, BottomInset)
            .Fill();
        // The order matters: the stadium lies at the back and the menu in front of the roadmap.
        Add(Backdrop, Roadmap, Menu);
    }

    /// <summary>The stadium, which stays behind the tabs that want it.</summary>
    public Widget Backdrop { get; } = Kit.Backdrop(withTurf: true);

    public RoadmapView Roadmap { get; } = new();

    /// <summary>Everything but the stadium and the roadmap.</summary>
    public Widget Menu { get; }

    public HomeTopBar TopBar { get; } = new();

    public LeagueCard LeagueCard { get; } = new();

    public SeasonPassTile SeasonPass { get; } = new();

    public PiggyBankTile PiggyBank { get; } = new();

    public PhoneTile Phone { get; } = new();

    public ShowerButton Trivia { get; } = Tile("trivia", HomeTexts.Trivia);

    public ShowerButton Coupon { get; } = Tile("coupon", HomeTexts.Coupon);

    public ShowerButton Guess { get; } = Tile("trophy", HomeTexts.Guess);

    public ShowerButton DailyLogin { get; } = Tile("calendar", HomeTexts.DailyLogin);

    public ShowerButton NoAds { get; } = Tile("no-ads", HomeTexts.NoAds);

    public ShowerButton Subscription { get; } = Tile("crown", HomeTexts.Subscription);

    /// <summary>
    /// Has no caption of its own, so Tile sets an empty default label until another class gives it
    /// one.
    /// </summary>
    public ShowerButton HourPack { get; } = Tile("clock");

    public ShowerButton GloryPack { get; } = Tile("medal", HomeTexts.GloryPack);

    /// <summary>The winter event shows this and the bundle's button while it runs.</summary>
    public ShowerButton WinterEvent { get; } = Tile("tree", HomeTexts.WinterEvent).Hidden();

    public ShowerButton WinterBundle { get; } = Tile("gift").Hidden();

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Transient<MainMenuService>().AsInterfaces();
        builder.Singleton<EnergyRefill>();
        // Must stay a single instance, because the presenter and the popup pass share its
        // HasFocuser flag; with two, closing a pointer would not release the offers.
        builder.Singleton<HomeFeatures>();
        builder.Singleton<HomeBadges>();
        builder.Singleton<HomePopupPass>();
        builder.Singleton<HomeButtons>();
        builder.Singleton<MainMenuPresenter>();
        Roadmap.Register(builder);
    }

    private static ShowerButton Tile(string icon, LiveText label = default)
    {
        var tile = new ShowerButton(icon);
        tile.SetLabel(label);
        return tile;
    }

    /// <summary>
    /// Takes the tiles in order from top to bottom. Both columns get the same fixed width.
    /// </summary>
    private static Shrinker Side(params IEnumerable<Widget> tiles) =>
        new Shrinker(Kit.Column(tiles).Spaced(20).At(Anchor.Top)).Wide(SideWidth);
}
