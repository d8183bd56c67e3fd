/*
 * Holds a referee's identity, price, lock state and three base stats, and builds the starting
 * roster. Defaults lists the nine entries through two private factories, one for referees unlocked
 * by video and one for store-only VIPs. RunValues tells the two kinds apart by array position, so
 * the order of the roster is part of its meaning.
 */
namespace Vesk.Data;

/// <summary>One referee that the player can equip.</summary>
public sealed class RefereeCharacterData
{
    /// <summary>
    /// Both bounds are inclusive and are compared with positions in the roster, so they must change
    /// together with the VIP entries in Defaults.
    /// </summary>
    public const int FirstVipIndex = 6;
    public const int LastVipIndex = 8;

    public string name { get; set; } = "";
    public int index { get; set; }
    public Gender gender { get; set; }
    public Rarity rarity { get; set; }
    public bool isUnlocked { get; set; }
    public ButtonPriceType priceType { get; set; }

    /// <summary>The rewarded videos still to be watched; 0 for a character sold in the store.</summary>
    public int unlockPrice { get; set; }

    public float defaultSpeed { get; set; }
    public float defaultStamina { get; set; }
    public float defaultFocus { get; set; }

    /// <summary>
    /// All three parameters are floats, so swapped arguments still compile; the order is speed,
    /// stamina, focus.
    /// </summary>
    public void SetStats(float speed, float stamina, float focus) =>
        (defaultSpeed, defaultStamina, defaultFocus) = (speed, stamina, focus);

    /// <summary>Three men, three women, then the three VIPs; all locked.</summary>
    public static RefereeCharacterData[] Defaults() =>
    [
        Standard(0, "White Male", Gender.Male, speed: 65, stamina: 52, focus: 64.5f),
        Standard(1, "Asian Male", Gender.Male, speed: 70, stamina: 45, focus: 60),
        Standard(2, "Black Male", Gender.Male, speed: 60, stamina: 57, focus: 64),
        Standard(3, "White Female", Gender.Female, speed: 65, stamina: 52, focus: 64.5f),
        Standard(4, "Asian Female", Gender.Female, speed: 70, stamina: 45, focus: 60),
        Standard(5, "Black Female", Gender.Female, speed: 60, stamina: 57, focus: 64),
        Vip(6, "Vip1 Drevan", Gender.Male),
        Vip(7, "Vip2 Male", Gender.Male),
        Vip(8, "Vip3 Female", Gender.Female),
    ];

    /// <summary>
    /// Rarity is left unset and so takes the enum's first value, Blue_Common.
    /// </summary>
    private static RefereeCharacterData Standard(
        int index, string name, Gender gender, float speed, float stamina, float focus) => new()
        {
            name = name,
            index = index,
            gender = gender,
            priceType = ButtonPriceType.Rewarded,
            unlockPrice = 1,
            defaultSpeed = speed,
            defaultStamina = stamina,
            defaultFocus = focus,
        };

    /// <summary>
    /// The unlock price stays 0 because no videos count towards a VIP, and all VIPs share one set
    /// of stats.
    /// </summary>
    private static RefereeCharacterData Vip(int index, string name, Gender gender) => new()
    {
        name = name,
        index = index,
        gender = gender,
        rarity = Rarity.Yellow_Epic,
        priceType = ButtonPriceType.IAP,
        defaultSpeed = 88,
        defaultStamina = 77,
        defaultFocus = 84,
    };
}
