/*
 * Holds the review's wording in one place, each phrase pairing a number with its English text, for
 * the panels and the Restarts table to draw on.
 */
namespace Vesk.Game.Level.VarUIScene;

public static class ReviewTexts
{
    public static readonly Phrase Confirm = new(105, "Confirm");
    public static readonly Phrase Var = new(106, "VAR");
    /// <summary>
    /// Reads the same in English as ForfeitHeader but has a number of its own, so the two stay
    /// separate phrases.
    /// </summary>
    public static readonly Phrase NoCardHeader = new(161, "Card Decisions?");
    public static readonly Phrase NoCard = new(162, "You didn't issue any card or warning to the players.");
    public static readonly Phrase NoCardQuestion = new(163, "Are You Sure?");
    public static readonly Phrase HasWarning = new(174, "Player has a Warning!");
    public static readonly Phrase Attacker = new(589, "ATTACKER");
    public static readonly Phrase Defender = new(590, "DEFENDER");
    public static readonly Phrase ForfeitHeader = new(614, "Card Decisions?");
    public static readonly Phrase Forfeit = new(615, "Red card forfeit");

    public static readonly Phrase AnalyseStep = new(2700, "Was there an offence?");
    public static readonly Phrase PlayerStep = new(2701, "What does he deserve?");
    public static readonly Phrase BallStep = new(2702, "How does play go on?");
    public static readonly Phrase Watch = new(2703, "Watch");
    public static readonly Phrase WatchClosely = new(2704, "Watch closely, then make your call.");
    public static readonly Phrase Replay = new(2705, "REPLAY");
    public static readonly Phrase Continue = new(2706, "Continue");
    public static readonly Phrase Clear = new(2707, "Clear");
    public static readonly Phrase Warning = new(2708, "Warning");
    public static readonly Phrase Yellow = new(2709, "Yellow");
    public static readonly Phrase Red = new(2710, "Red");
    /// <summary>
    /// XXX is the slot that With fills: for shirt 7, CardPanel gets "No. 7". Wording without the
    /// slot would have no place for the number.
    /// </summary>
    public static readonly Phrase ShirtNumber = new(2711, "No. XXX");
    public static readonly Phrase WhoseBall = new(2712, "Whose ball?");
    public static readonly Phrase YourCall = new(2713, "Your call");
    /// <summary>
    /// Restarts also uses this phrase as the name of its PlayOn entry, so a change here renames
    /// that restart wherever NameOf or Names is read.
    /// </summary>
    public static readonly Phrase PlayOn = new(2714, "Play on");
    public static readonly Phrase Stopped = new(2716, "Stopped!");
    public static readonly Phrase Playing = new(2717, "Playing");
    /// <summary>
    /// CameraButton fills the slot with the number it was built with, so camera 2 reads "Cam 2".
    /// </summary>
    public static readonly Phrase Camera = new(2718, "Cam XXX");
    public static readonly Phrase MoveTheLine = new(2719, "Slide the line to the last defender");
    public static readonly Phrase GoalThisWay = new(2720, "GOAL");
    public static readonly Phrase MomentOfThePass = new(2721, "The moment of the pass");
    public static readonly Phrase TapAPlayer = new(2724, "Tap a player to warn or book him.");
    public static readonly Phrase IncidentNumber = new(5413, "Incident XXX");

    /// <summary>
    /// Put together on each read from the two phrases, with an empty line between them and the
    /// question in a size of its own.
    /// </summary>
    public static string NoCardMessage => $"{NoCard}<br> <br><size=50>{NoCardQuestion}</size>";
}
