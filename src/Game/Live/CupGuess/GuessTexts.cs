/*
 * Gathers the wording of the cup-guess screens, each phrase being a number paired with an English
 * text. The fields are static and readonly, so the screens share the same Phrase objects.
 */
namespace Vesk.Game.Component.CupBeet;

public static class GuessTexts
{
    /// <summary>
    /// Shown as a toast when the nickname is confirmed while blank; the name panel then stays open.
    /// </summary>
    public static readonly Phrase EnterName = new(20, "Enter name...");
    public static readonly Phrase Selected = new(1100, "Selected");
    public static readonly Phrase TeamWins = new(1105, "XXX wins");
    public static readonly Phrase Draw = new(1106, "Draw");
    public static readonly Phrase MatchCount = new(1108, "Matches: XXX");
    /// <summary>
    /// Heads the prize column of the leaderboard, beside Player and Earned.
    /// </summary>
    public static readonly Phrase Reward = new(1112, "Reward");
    public static readonly Phrase RemainingTime = new(1113, "Remaining Time:");
    public static readonly Phrase MatchEnded = new(1114, "Match Ended");
    public static readonly Phrase Won = new(1115, "Won");
    public static readonly Phrase Lost = new(1116, "Lost");
    public static readonly Phrase Waiting = new(1118, "Waiting...");
    public static readonly Phrase ScorePending = new(1119, "Score Pending");
    public static readonly Phrase YouWin = new(1128, "YOU WIN");
    public static readonly Phrase YouLost = new(1129, "YOU LOST");
    /// <summary>
    /// XXX marks the place of a value. The leaderboard passes the prize through With, so a prize of
    /// 5000 should read "CLAIM: 5000 GOLD". A changed text must keep the mark.
    /// </summary>
    public static readonly Phrase ClaimGold = new(1130, "CLAIM: XXX GOLD");
    public static readonly Phrase Matches = new(4850, "Matches");
    public static readonly Phrase Leaderboard = new(4851, "Leaderboard");
    public static readonly Phrase Nickname = new(4852, "Your nickname");
    public static readonly Phrase NicknameHint = new(4853, "This is how the leaderboard will show you.");
    public static readonly Phrase Ok = new(4854, "OK");
    public static readonly Phrase Player = new(4855, "Player");
    public static readonly Phrase Earned = new(4856, "Earned");
    public static readonly Phrase Announcement = new(4857, "The cup is on!");
    public static readonly Phrase Invitation = new(4858, "Guess the results, win gold and climb the leaderboard.");
    public static readonly Phrase Go = new(4859, "Guess now");
}
