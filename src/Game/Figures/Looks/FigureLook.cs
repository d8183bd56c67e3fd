namespace Vesk.Game.Figures;

/// <summary>Everything that tells one figure from another.</summary>
public sealed record FigureLook(FigureKit Kit)
{
    /// <summary>By a player's skin index: white, brown, dark.</summary>
    public static readonly IReadOnlyList<SKColor> Skins = [0xFFF8C7A0, 0xFFD29663, 0xFF8D5633];

    public static readonly IReadOnlyList<SKColor> BootColors =
        [0xFFFFC933, 0xFF20242F, 0xFFFF7A2E, 0xFFF4F8FF, 0xFF38D6FF, 0xFFFF5FA2];

    private const int PlayerHairCount = (int)HairStyle.Receding + 1;
    private const uint Black = 0xFF262839;
    private const uint Brown = 0xFF7F4722;
    private const uint DarkBrown = 0xFF47291A;
    private const uint Blond = 0xFFF2BC4C;
    private const uint Ginger = 0xFFDE5528;
    private const uint Grey = 0xFFD5DCE8;
    private const uint Golden = 0xFFEFC08C;

    private static readonly SKColor[][] HairBySkin =
        [[Brown, Blond, DarkBrown, Ginger, Black], [Black, DarkBrown, Brown], [Black, DarkBrown]];

    private static readonly FigureLook[] Referees =
    [
        Official(Skins[0], HairStyle.Quiff, Brown),
        Official(Golden, HairStyle.Fringe, Black),
        Official(Skins[2], HairStyle.FlatTop, Black) with { Beard = BeardStyle.Goatee },
        Official(Skins[0], HairStyle.Ponytail, Blond) with { IsFemale = true },
        Official(Golden, HairStyle.Bob, Black) with { IsFemale = true },
        Official(Skins[2], HairStyle.Afro, Black, FigureExtras.Headband | FigureExtras.Earrings) with
        {
            IsFemale = true,
        },
        Official(Skins[0], HairStyle.Quiff, Grey) with { Kit = FigureKit.VipReferee, Beard = BeardStyle.Full },
        Official(Skins[1], HairStyle.Bun, Brown, FigureExtras.Sunglasses) with
        {
            Kit = FigureKit.VipReferee,
            Beard = BeardStyle.Moustache,
        },
        Official(Skins[0], HairStyle.Long, Ginger, FigureExtras.Earrings) with
        {
            Kit = FigureKit.VipReferee,
            IsFemale = true,
        },
    ];

    public bool IsFemale { get; init; }

    public SKColor Skin { get; init; } = Skins[0];

    public HairStyle Hair { get; init; }

    public SKColor HairColor { get; init; } = Brown;

    public BeardStyle Beard { get; init; }

    public SKColor Boots { get; init; } = BootColors[1];

    /// <summary>The number on the shirt; none for a referee or a fan.</summary>
    public int? Number { get; init; }

    public FigureExtras Extras { get; init; }

    /// <summary>One of the nine referees, as in that character's portrait.</summary>
    public static FigureLook Referee(int index) => Referees[Math.Clamp(index, 0, Referees.Length - 1)];

    /// <summary>A footballer by the indices of his club's record. They also settle the colour of his hair.</summary>
    public static FigureLook Player(FigureKit kit, int number, int skinIndex, int hairIndex, int beardIndex)
    {
        var skin = skinIndex is 1 or 2 ? skinIndex : 0;
        var hair = Math.Clamp(hairIndex, 0, PlayerHairCount - 1);
        return new FigureLook(kit)
        {
            Number = number,
            Skin = Skins[skin],
            Hair = (HairStyle)hair,
            HairColor = HairBySkin[skin][Math.Abs(number + hair) % HairBySkin[skin].Length],
            Beard = (BeardStyle)Math.Clamp(beardIndex, 0, (int)BeardStyle.Full),
        };
    }

    /// <summary>
    /// Somebody without a record of his own, such as a fan or a bystander. A seed is always the same man.
    /// </summary>
    public static FigureLook Anybody(FigureKit kit, int seed, int? number = null) =>
        Player(kit, seed, seed % Skins.Count, seed * 7 % PlayerHairCount, seed * 3 % 8 - 3) with { Number = number };

    private static FigureLook Official(SKColor skin, HairStyle hair, SKColor color, FigureExtras extras = default) =>
        new(FigureKit.Referee) { Skin = skin, Hair = hair, HairColor = color, Extras = extras | FigureExtras.Whistle };
}
