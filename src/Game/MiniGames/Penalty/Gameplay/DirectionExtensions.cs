/*
 * Splits a corner into side and height, which steer the ball's aim and the keeper's dive.
 */
namespace PenaltyMinigame.Gameplay;

public static class DirectionExtensions
{
    extension(Direction corner)
    {
        /// <summary>As the taker sees it.</summary>
        public bool IsRight => corner is Direction.RIGHT_UP or Direction.RIGHT_DOWN;

        public bool IsHigh => corner is Direction.RIGHT_UP or Direction.LEFT_UP;
    }
}
