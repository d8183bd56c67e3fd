/*
 * Pairs text ids with English wording as shared phrases, and builds the season and cup phrases
 * from what the caller passes.
 */
namespace Vesk.Game.Career;

/// <summary>The texts that several of the career's screens share.</summary>
public static class CareerTexts
{
    public static readonly Phrase Continue = new(10, "CONTINUE");
    public static readonly Phrase Play = new(142, "PLAY");
    public static readonly Phrase MinimumScore = new(525, "Minimum Required Score: XXX");
    public static readonly Phrase Season = new(921, "XXX-YYY Season");
    public static readonly Phrase Versus = new(3650, "VS");
    public static readonly Phrase Next = new(3651, "NEXT");
    public static readonly Phrase Nickname = new(3652, "Your nickname");

    /// <summary>
    /// Both years come from the first one, so 2024 passes 2024 and 2025.
    /// </summary>
    public static Phrase SeasonFrom(int year) => Season.With(year, year + 1);

    public static Phrase TitleOf(CupData cup) => new(cup.localizationId, cup.defaultName);
}
