/*
 * Builds one ready ForceEventUpdated for a given kind of incident, so that a test has to name only
 * the kind and the side that has the ball.
 */
namespace Vesk.Tests;

/// <summary>Plain incidents of each kind, with a point where that kind can happen.</summary>
public static class TestIncidents
{
    public static ForceEventUpdated Of(ArisingEvent kind, Team side = Team.TeamDown)
    {
        // The points are laid out for TeamDown. For the other side the point is taken from the
        // pitch's far corner, so its Corner is at (Width - 8, Length - 16).
        var point = kind switch
        {
            ArisingEvent.Corner => new Vector2(8, 16),
            ArisingEvent.ThrowIn or ArisingEvent.ThrowInUseCheck => new Vector2(0, 9),
            ArisingEvent.CornerUseCheck or ArisingEvent.GoalCheck => new Vector2(5, 14.5f),
            _ => new Vector2(7, 12.5f),
        };
        return new ForceEventUpdated
        {
            arisingEvent = kind,
            whichTeamHasBall = side,
            isPositionHasBall = true,
            eventOccurPositions = side == Team.TeamDown ? point : new Vector2(Pitch.Width, Pitch.Length) - point,
            playerIndexes =
            [
                new() { playerTeam = side, playerPosition = 8 },
                new() { playerTeam = side.Opposite(), playerPosition = 1 },
            ],
        };
    }
}
