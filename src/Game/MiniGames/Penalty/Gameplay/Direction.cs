namespace PenaltyMinigame.Gameplay;

/// <summary>The four targets of the shoot-out.</summary>
public enum Direction
{
    RIGHT_UP,
    RIGHT_DOWN,
    LEFT_UP,
    LEFT_DOWN,
}
