namespace PenaltyMinigame;

/// <summary>The four targets of the shoot-out.</summary>
public enum GoalCorner
{
    RIGHT_UP,
    RIGHT_DOWN,
    LEFT_UP,
    LEFT_DOWN,
}
