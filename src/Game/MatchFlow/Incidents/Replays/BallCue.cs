namespace Vesk.Game.Incidents;

/// <summary>One thing that is known of the ball: that it is at a place, or touched, at a time.</summary>
public sealed record BallCue(float Time)
{
    public Vector3 Point { get; init; }

    public Actor? By { get; init; }

    public BodyPart Part { get; init; } = BodyPart.RightBoot;

    /// <summary>Played with a move of his; without one, the ball only meets him and comes off.</summary>
    public bool IsStruck { get; init; }

    /// <summary>Held between the hands, and carried if the next cue is too.</summary>
    public bool IsHeld { get; init; }

    /// <summary>Goes on through the air, even to a point on the ground.</summary>
    public bool IsLofted { get; init; }

    /// <summary>Rolls to rest here.</summary>
    public bool Stops { get; init; }

    /// <summary>Stands for a touch with every stride, up to this time.</summary>
    public bool IsDribble { get; init; }
}
