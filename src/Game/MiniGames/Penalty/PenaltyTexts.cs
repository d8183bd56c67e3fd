/*
 * Pairs each of the shoot-out's phrases with a number and its English text, for its panels and
 * popups to draw on.
 */
namespace PenaltyMinigame;

public static class PenaltyTexts
{
    /// <summary>
    /// RewardPopup puts the prize's amount and name in place of XXX through With, so the marker has
    /// to stay in the text.
    /// </summary>
    public static readonly Phrase Earned = new(881, "YOU EARNED<br>XXX");
    public static readonly Phrase Home = new(882, "HOME");
    public static readonly Phrase Away = new(883, "AWAY");
    public static readonly Phrase Hint = new(5003, "Tap a corner to shoot!");
    public static readonly Phrase Goal = new(5004, "GOAL!");
    public static readonly Phrase ResultTitle = new(5005, "Perfect shoot-out!");
    public static readonly Phrase ExitTitle = new(5006, "Leave the shoot-out?");
    public static readonly Phrase Obtained = new(5007, "You have won");
    public static readonly Phrase Missing = new(5008, "Still in the goal");
    public static readonly Phrase Leave = new(5009, "LEAVE");
}
