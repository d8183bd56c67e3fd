/*
 * Gathers the wordings shown around the gym: the popup before a match, the station screens and
 * their results. Each entry pairs a number with its English text, and no two entries share a
 * number, so a new phrase needs one that is still free.
 */
namespace Vesk.Game.GYM;

public static class GymTexts
{
    public static readonly Phrase ExtraTime = new(56, "Extra time");
    public static readonly Phrase Seconds = new(524, "seconds");
    /// <summary>
    /// From here the numbers run from 4400 to 4417 without a gap; the two above lie outside that
    /// run.
    /// </summary>
    public static readonly Phrase WarmUp = new(4400, "Warm up!");
    public static readonly Phrase GoToGym = new(4401, "Go to the gym");
    public static readonly Phrase FillUp = new(4402, "Fill all stats");
    public static readonly Phrase SpeedCaption = new(4403, "Get to every incident in time");
    public static readonly Phrase StaminaCaption = new(4404, "Keep running to the final whistle");
    public static readonly Phrase FocusCaption = new(4405, "See more of the pitch and earn more gold");
    public static readonly Phrase TimeUp = new(4406, "Time's up!");
    public static readonly Phrase LastsOneMatch = new(4407, "What you gain here lasts for your next match.");
    public static readonly Phrase StatFull = new(4408, "Maxed out!");
    public static readonly Phrase TrainAnother = new(4409, "What will you train next?");
    public static readonly Phrase AllFull = new(4410, "You are in top form. Time for kick-off!");
    public static readonly Phrase ToTheMatch = new(4411, "To the match");
    /// <summary>
    /// JumpRopeView.ShowTurn paints the rope green while a tap would count, so this wording and
    /// that colour must change together.
    /// </summary>
    public static readonly Phrase RopeHint = new(4412, "Tap when the rope turns green");
    public static readonly Phrase Tap = new(4413, "TAP!");
    public static readonly Phrase TreadmillHint = new(4414, "Pop the balloons to run faster");
    public static readonly Phrase SquaresHint = new(4415, "Tap a lit square");
    /// <summary>
    /// Labels the streak of good jumps, written beside it as "x3" after three in a row.
    /// </summary>
    public static readonly Phrase Combo = new(4416, "Combo");
    public static readonly Phrase Best = new(4417, "Best");
}
