namespace Vesk.Game.Figures;

/// <summary>Shirt, shorts and socks, each with a main colour and a second one for its pattern.</summary>
public sealed record FigureKit(SKColor Shirt, SKColor ShirtTrim, SKColor Shorts, SKColor Socks)
{
    public static readonly FigureKit Default = new(0xFF2F6BE8, 0xFFFFFFFF, 0xFFF4F8FF, 0xFF2F6BE8);
    public static readonly FigureKit Referee = new(0xFFFFD633, 0xFF232C44, 0xFF232C44, 0xFF232C44);
    public static readonly FigureKit VipReferee = new(0xFF232C44, 0xFFFFC933, 0xFF232C44, 0xFF232C44);

    private static readonly SKColor[] KeeperShirts = [0xFFFFD633, 0xFF9B62F5, 0xFFFF6FAE, 0xFF1FC7B2, 0xFFFF9330];

    public KitPattern Pattern { get; init; }

    public SKColor ShortsTrim { get; init; } = ShirtTrim;

    public SKColor SocksTrim { get; init; } = ShirtTrim;

    /// <summary>Which trim the shorts and socks have: 0 a side stripe and a turnover, 1 a hem and hoops.</summary>
    public int Mask { get; init; }

    /// <summary>A club's kit in its own colours and pattern.</summary>
    public static FigureKit Of(TeamColorData colors, int mask = 0) =>
        new(colors.formaColors[0], colors.formaColors[^1], colors.shortColors[0], colors.sockColors[0])
        {
            Pattern = colors.pattern,
            ShortsTrim = colors.shortColors[^1],
            SocksTrim = colors.sockColors[^1],
            Mask = mask,
        };

    /// <summary>The keeper's kit that stands out most from the kits on the pitch.</summary>
    public static FigureKit Keeper(params FigureKit[] others)
    {
        var shirt = KeeperShirts.MaxBy(color => others.Min(kit => (float?)Distance(color, kit.Shirt)));
        return KeeperIn(shirt);
    }

    /// <summary>A keeper's kit in a shirt of his own, with dark shorts.</summary>
    public static FigureKit KeeperIn(SKColor shirt) => new(shirt, Referee.Shorts, Referee.Shorts, shirt);

    internal static float Distance(SKColor a, SKColor b) =>
        new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length() / byte.MaxValue;
}
