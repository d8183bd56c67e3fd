/*
 * Holds phrases for the onboarding screens as shared static fields, each pairing a number with its
 * English text. No number occurs twice here.
 */
namespace Vesk.Game.Career;

public static class OnboardingTexts
{
    public static readonly Phrase Male = new(567, "MALE");
    public static readonly Phrase Female = new(568, "FEMALE");
    public static readonly Phrase ChooseReferee = new(569, "Choose your referee");
    public static readonly Phrase TapAFigure = new(3690, "Tap the one who will take charge of your matches.");
    public static readonly Phrase Licence = new(3691, "YOUR LICENCE");
    public static readonly Phrase AskName = new(3692, "What shall the fans call you?");
    public static readonly Phrase AskCountry = new(3693, "Where will your career begin?");
    /// <summary>
    /// Heads both the notice and the club selector, so a new wording changes both dialogs.
    /// </summary>
    public static readonly Phrase FavoriteTeam = new(3694, "FAVOURITE TEAM");
    public static readonly Phrase Back = new(3695, "BACK");
    public static readonly Phrase TeamsArrived = new(3696, "Pick a club to follow you all the way to the top!");
}
