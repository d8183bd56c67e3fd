using static Vesk.Events.ButtonEvents;

namespace Vesk.Game.Shop;

/// <summary>The shop tab: one long window of goods under the player's balances.</summary>
public sealed class StoreMenuView : RegisterModule<StoreMenuPresenter>
{
    /// <summary>Below the gifts' countdown, for the badges that stand up from the gifts' corners.</summary>
    private const float FreeBadgeRoom = 24;

    private readonly Widget ticketCounter = new LiveCounter(ResourceType.Ticket).Wide(210);
    private readonly Widget[] playPassCloseObjs =
    [
        Section(Shelf.Tickets),
        Section(
            ShopTexts.NoAds,
            Accent.Danger,
            Goods.Banner(ProductIds.RemoveAdsPack, Accent.Danger),
            Goods.Banner(ProductIds.NoAdsTickets, ShopAccents.Pink),
            Goods.Banner(ProductIds.PlayPass, Accent.Premium)),
    ];

    public StoreMenuView()
    {
        CountdownBadge = Kit.Row(Kit.Icon("clock", 52), CountdownText).Spaced(12).On(Skins.Pill).Padded(12, 6, 28, 6)
            .Margined(0, 0, 0, FreeBadgeRoom);
        RefereeButtons = [.. RefereePrices.Select(RefereeButton)];
        List = Kit.Scroll(Kit.Column(
        [
            Goods.Banner(ProductIds.GloryPack, Accent.Premium, isHalfPrice: true),
            Section(ShopTexts.DailyGifts, Accent.Go, CountdownBadge, Kit.Grid(2, Claims.Values)),
            Section(ShopTexts.Referees, Accent.Premium, Kit.Grid(Shelf.Columns, RefereeButtons)),
            SeasonBlock().Hidden(),
            Section(
                ShopTexts.Bundles,
                ShopAccents.Teal,
                Goods.Banner(ProductIds.StarterPack, Accent.Neutral),
                Goods.Banner(ProductIds.FairPlayPack, Accent.Go),
                Goods.Banner(ProductIds.VarMasterPack, Accent.Premium)),
            Section(Shelf.Gold),
            Section(Shelf.Energy),
            Section(Shelf.Drinks),
            .. playPassCloseObjs,
        ]).Spaced(Kit.Margin).Padded(Kit.Margin, 52, Kit.Margin, 80));
        Add(Kit.Backdrop(), Kit.Column(Header(), List).Spaced(0).Margined(0, 0, 0, NavigationView.ClearHeight).Fill());
    }

    public ScrollView List { get; }

    public IReadOnlyDictionary<ButtonContextType, VideoClaimTile> Claims { get; } =
        Enum.GetValues<ButtonContextType>().ToDictionary(kind => kind, kind => new VideoClaimTile(kind));

    public Widget CountdownBadge { get; }

    /// <summary>
    /// Whether the gifts' countdown shows. Its room is kept while it does not, so that the gifts do not move down
    /// under the finger as it starts.
    /// </summary>
    public bool IsCountingDown
    {
        get => CountdownBadge.Alpha > 0;
        set => CountdownBadge.Alpha = value ? 1 : 0;
    }

    public Label CountdownText { get; } = Kit.Small();

    /// <summary>The whole card of each premium referee.</summary>
    public IReadOnlyList<Button> RefereeButtons { get; }

    /// <summary>These only show the price, or that the referee is owned.</summary>
    public IReadOnlyList<IAPButton> RefereePrices { get; } =
        [.. PremiumReferee.All.Select(referee => Goods.SmallButton(referee.Product).FillWidth())];

    public override void Register(ScopeBuilder builder)
    {
        base.Register(builder);
        builder.Transient<StoreMenuService>().As<IStoreMenuService>();
    }

    /// <summary>The play pass leaves nothing to sell about ads and tickets.</summary>
    public void SetPlayPassObjs(bool isSold)
    {
        playPassCloseObjs.SetAll(!isSold);
        ticketCounter.Alpha = isSold ? 0 : 1;
    }

    private static Column Section(LiveText title, Accent accent, params IEnumerable<Node?> goods) =>
        Kit.Column([Kit.Ribbon(title, accent), .. goods]).FillWidth();

    private static Column Section(Shelf shelf) =>
        Section(shelf.Title, shelf.Accent, Kit.Grid(Shelf.Columns, shelf.Tiles()));

    private static Column SeasonBlock() => Section(
        SeasonPassView.GetPassName,
        Accent.Premium,
        Goods.Banner(ProductIds.SeasonPass, Accent.Premium),
        Kit.Text(IAPSeasonPassPopupView.EnergyInfo));

    private static Button RefereeButton(IAPButton price, int place)
    {
        price.IgnoresPointer = true;
        return Kit.Tappable(RefereeComparison.Card(PremiumReferee.All[place], price).Fill());
    }

    private Row Header() => Kit.Row(
        new LiveCounter(ResourceType.Gold).Wide(280),
        new LiveCounter(ResourceType.Energy).Wide(270),
        new LiveCounter(ResourceType.Booster).Wide(210),
        ticketCounter)
        .Spaced(12)
        .Padded(0, 28, 0, Kit.Gap)
        .On(new Box(Palette.PanelLight, Palette.PanelDark, 0) { Lip = Palette.Outline, LipHeight = 4 })
        .FillWidth();
}
