namespace Vesk.Game.Career;

/// <summary>Knows what a video would multiply the match's rewards by.</summary>
public interface ISuccessService
{
    /// <summary>That of the zone that was lit last; 1 before any is.</summary>
    float Multiplier { get; set; }

    /// <summary>The multiplier of the outer zones.</summary>
    float Multi1 { get; }

    /// <summary>The multiplier of the middle zones.</summary>
    float Multi2 { get; }

    /// <summary>The multiplier of the centre zone.</summary>
    float Multi3 { get; }

    /// <param name="lamps">The five zones from left to right; any tint but white counts as lit.</param>
    void StartObserving(Picture[] lamps);

    void StopObserving();
}
