/*
 * Holds the season pass wording as shared phrases, each pairing a numeric text id with English
 * wording. XXX, YYY and ZZZ inside a phrase are placeholders that must survive in the text until a
 * caller fills them in.
 */
namespace Vesk.Game.Component.SeasonPass;

public static class SeasonTexts
{
    /// <summary>
    /// SeasonPassView picks a name by the remainder of passIndex over this length, so the array
    /// must not be empty. With one entry, passIndex 7 leaves remainder 0 and gets the same name as
    /// any other season.
    /// </summary>
    public static readonly Phrase[] Names = [new(571, "Season Pass")];
    public static readonly Phrase Activate = new(576, "ACTIVATE");
    public static readonly Phrase Activated = new(577, "ACTIVATED");
    public static readonly Phrase BankLocked = new(
        578, "Activate the <color=#CA6500>ZZZ</color> to unlock the Bonus Bank at the end of the stages!");

    public static readonly Phrase BankOpen = new(
        579,
        "Save XXX golds  in the bonus bank for every YYY whistles! "
        + "Activate <color=#CA6500>ZZZ</color> and collect your gold when the event ends!");

    public static readonly Phrase AlreadyCollected = new(583, "This reward has already been collected!");
    public static readonly Phrase NeedsPass = new(584, "Activate the XXX to get this reward!");
    public static readonly Phrase AllClaimed = new(585, "All awards have been claimed!");
    public static readonly Phrase AlreadyOwned = new(498, "You already have this!");
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase ClaimAgain = new(3743, "CLAIM AGAIN");
    public static readonly Phrase StepLocked = new(3744, "Locked: collect whistles in matches to reach this step!");
    public static readonly Phrase Free = new(4200, "FREE");
    public static readonly Phrase Bank = new(4201, "Bonus Bank");
}
