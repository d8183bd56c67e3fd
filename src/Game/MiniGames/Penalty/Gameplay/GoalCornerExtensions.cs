/*
 * Reads side and height from a GoalCorner: RIGHT_UP is both right and high, LEFT_DOWN is neither.
 */
namespace PenaltyMinigame.Gameplay;

public static class GoalCornerExtensions
{
    extension(GoalCorner corner)
    {
        /// <summary>As the taker sees it.</summary>
        public bool IsRight => corner is GoalCorner.RIGHT_UP or GoalCorner.RIGHT_DOWN;

        public bool IsHigh => corner is GoalCorner.RIGHT_UP or GoalCorner.LEFT_UP;
    }
}
