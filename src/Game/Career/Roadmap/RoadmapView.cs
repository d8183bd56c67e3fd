namespace Vesk.Game.Component.Roadmap;

/// <summary>The home screen's ladder of matches, climbed from the bottom.</summary>
public sealed class RoadmapView : RegisterModule
{
    /// <summary>How high on the canvas the next match stands.</summary>
    public const float CurrentItemCenterPosY = 760;

    private const int ItemCount = 20;
    private const int SpecialItemCount = 5;
    private const int BannerCount = 3;

    /// <summary>The list slides away under the league card, from this far below the top.</summary>
    private const float TopInset = 420;

    private readonly LeagueLine[] banners = [.. Enumerable.Range(0, BannerCount).Select(_ => new LeagueLine())];
    private readonly Column ladder = new Column().Padded(0, 180, 0, NavigationView.BarHeight + 180);
    private readonly Widget kickOff = Kit.Stack(Kit.Glow(360, Palette.Gold.Faded(0.5f)), Kit.Icon("ball", 130));
    private readonly Widget halo;
    private readonly ScrollView scroll;
    private RoadmapItem? current;

    public RoadmapView()
    {
        scroll = Add(new ScrollView(ladder).Fill().Margined(0, TopInset, 0, 0));
        halo = Halo();
        ladder.Add([.. Items, .. SpecialItems, .. banners, kickOff, halo]);
    }

    public IReadOnlyList<RoadmapItem> Items { get; } = Pool(ItemCount);

    public IReadOnlyList<RoadmapItem> SpecialItems { get; } = Pool(SpecialItemCount);

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Transient<RoadmapService>();
        builder.Singleton<RoadmapPresenter>();
    }

    /// <param name="stops">At most as many as there are items.</param>
    /// <param name="seasonAhead">The league and the year so many leagues after the current one.</param>
    public void Show(IReadOnlyList<RoadmapStop> stops, Func<int, (League League, int Year)> seasonAhead)
    {
        ladder.Children.SetAll(false);
        Stack(kickOff);
        var specials = new Queue<RoadmapItem>(SpecialItems);
        foreach (var (index, stop) in stops.Index())
        {
            if (stop is { LeaguesAhead: > 0, levelIndexInside: 0 })
            {
                var (league, year) = seasonAhead(stop.LeaguesAhead);
                Stack(banners[(stop.LeaguesAhead - 1) % BannerCount]).Show(league, year, stop.LeaguesAhead);
            }

            var item = stop.specialMatchData is not null && specials.Count > 0 ? specials.Dequeue() : Items[index];
            Stack(item).Show(stop);
            if (index == 0 || stop.itemType is ItemType.Passed or ItemType.Current)
            {
                current = item;
            }
        }

        halo.Active = current?.IsCurrent == true;
        foreach (var item in Items.Concat(SpecialItems))
        {
            var isRinged = item == current && halo.Active;
            item.LayBadgesOn(isRinged ? halo : null);
            LaidOver.Set(item.Button, isRinged ? halo : null);
        }

        CenterOnCurrent();
    }

    protected override void OnEnable() => CenterOnCurrent();

    private static RoadmapItem[] Pool(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new RoadmapItem().Hidden())];

    /// <summary>
    /// The pulsing ring around the next match, and the card's badges that lie over it. It is drawn after the whole
    /// ladder, laid over the card each frame, so that nothing lies on it and its pulse leaves the rest standing still.
    /// </summary>
    private Widget Halo()
    {
        var ring = new HaloRing().Floating(Anchor.Fill);
        ring.Margined(-14).Looping(1.6f, turn => ring.Alpha = 0.8f + (0.2f * MathF.Cos(turn * MathF.Tau)));
        var overCard = new Widget().Floating(Anchor.TopLeft).Hidden();
        return overCard.With(ring).Looping(1, _ =>
        {
            if (current?.Button is { } card)
            {
                Runtime.Current.Stage.LayOut();
                var (top, bottom) = (ladder.ToLocal(card.ToScreen(default)), ladder.ToLocal(card.ToScreen(card.Size)));
                overCard.Sized(bottom.X - top.X, bottom.Y - top.Y).Position = new Vector2(top.X, -top.Y);
            }
        });
    }

    private T Stack<T>(T rung)
        where T : Widget
    {
        rung.Active = true;
        rung.SiblingIndex = 0;
        return rung;
    }

    private void CenterOnCurrent()
    {
        if (ActiveInTree && current is not null)
        {
            scroll.ScrollTo(current.Button, 1 - (CurrentItemCenterPosY / scroll.ScreenSize.Y));
        }
    }
}
