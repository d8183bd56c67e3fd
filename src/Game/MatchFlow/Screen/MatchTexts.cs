/*
 * Holds phrases of the match screen, each a number paired with English words, and picks a club's
 * shown name: its own, or during the first play TeamA for TeamUp and TeamB for any other side.
 */
namespace Vesk.Game.MatchFlow;

public static class MatchTexts
{
    public static readonly Phrase NotRated = new(5410, "N/A");
    public static readonly Phrase TeamA = new(136, "TeamA");
    public static readonly Phrase TeamB = new(139, "TeamB");
    public static readonly Phrase Rating = new(3200, "RATING");
    public static readonly Phrase StartMatch = new(3201, "START MATCH");
    public static readonly Phrase TakingALook = new(3202, "Let's take a look");
    public static readonly Phrase HowToRun = new(3204, "Drag or use the arrow keys to follow the ball");

    /// <summary>In the tutorial match the clubs go by plain names.</summary>
    public static string ClubName(TeamData club, Team side) =>
        !DataView.Data.IsFirstPlay ? club.teamName : side == Team.TeamUp ? TeamA : TeamB;
}
