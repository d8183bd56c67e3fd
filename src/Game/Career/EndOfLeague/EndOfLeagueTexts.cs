/*
 * Holds the phrases of the two popups that close a season, each a number with its English text.
 * EndOfLeagueView shows Failed or Passed by whether the score is enough.
 */
namespace Vesk.Game.Career;

public static class EndOfLeagueTexts
{
    public static readonly Phrase Failed = new(165, "Sorry! You didn't score enough. Try this league again.");

    public static readonly Phrase Passed =
        new(526, "Congratulations! You passed this league and advanced to the next one!");

    /// <summary>
    /// In LeagueResultView the short word fills a coloured tag and the longer phrase stands beside
    /// it as a note.
    /// </summary>
    public static readonly Phrase Promoted = new(900, "PROMOTED");
    public static readonly Phrase Relegated = new(901, "RELEGATED");
    public static readonly Phrase PromotedTeams = new(902, "PROMOTED TEAMS");
    public static readonly Phrase RelegatedTeams = new(903, "RELEGATED TEAMS");
    public static readonly Phrase Title = new(3680, "END OF SEASON");
    public static readonly Phrase Retry = new(3681, "RETRY");
    public static readonly Phrase YourScore = new(3682, "Your score");
    public static readonly Phrase ResultTitle = new(3683, "LEAGUE RESULT");
}
