/*
 * Lists the premium referees and ties each one's roster index to a product, a popup, stats and a
 * portrait.
 */
namespace Vesk.Game.Shop;

/// <summary>A referee who is for sale, by the place in the roster.</summary>
public sealed record PremiumReferee(int Index, string ProductId, GameContext Popup, Accent Accent, Phrase Pitch)
{
    /// <summary>
    /// Static initializers run from top to bottom, so the pitches must stay above All, or its
    /// entries would hold null.
    /// </summary>
    private static readonly Phrase Veteran = new(4560, "A thousand matches, and he has seen every trick.");
    private static readonly Phrase Showman = new(4561, "The crowd comes for the football and stays for him.");
    private static readonly Phrase RisingStar = new(4562, "First to every ball, and never in doubt.");

    public static IReadOnlyList<PremiumReferee> All { get; } =
    [
        new(6, ProductIds.VipCharMale1, GameContext.Referee1PackPopup, Accent.Premium, Veteran),
        new(7, ProductIds.VipCharMale2, GameContext.Referee2PackPopup, Accent.Danger, Showman),
        new(8, ProductIds.VipCharFemale3, GameContext.Referee3PackPopup, Accent.Neutral, RisingStar),
    ];

    public IAPProduct Product => ProductList.Get(ProductId);

    /// <summary>
    /// The roster needs an entry at each listed index, so at least nine for index 8.
    /// </summary>
    public RefereeCharacterData Character => DataView.Data.refereeCharacters[Index];

    public Art Portrait => Art.Svg($"Referees/{Index}");
}
