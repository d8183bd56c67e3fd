/*
 * Names the message that makes the leaderboard presenter update its board.
 */
namespace Vesk.Game.Component.CupBeet.Leaderboard;

public static class CupBeetLeaderboardEvents
{
    public const string ON_LEADERBOARD_BUTTON_CLICK = "cup_beet_leaderboard.on_leaderboard_button_click";
}
