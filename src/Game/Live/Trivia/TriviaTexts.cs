/*
 * Holds the quiz's wording as shared phrases, each pairing a text id with English wording, for
 * TriviaView to put on its panels and buttons.
 */
namespace Vesk.Game.MiniEvent.Trivia;

public static class TriviaTexts
{
    public static readonly Phrase Title = new(4210, "Trivia");
    public static readonly Phrase Wrong = new(4211, "Wrong call!");
    public static readonly Phrase RetryHint = new(4212, "Try this question again, or come back tomorrow.");
    public static readonly Phrase ExtraChance = new(4213, "Extra chance");
    public static readonly Phrase NoThanks = new(4214, "No thanks");
    public static readonly Phrase Success = new(4215, "Five out of five!");
    /// <summary>
    /// Takes the place of Success when an extra chance was used, because the answers were then not
    /// all right at the first try.
    /// </summary>
    public static readonly Phrase SuccessAfterRetry = new(4218, "All five answered!");
    public static readonly Phrase Locked = new(4216, "New questions in");
    public static readonly Phrase Unlock = new(4217, "Play now");
    public static readonly Phrase Claim = new(119, "CLAIM");
}
