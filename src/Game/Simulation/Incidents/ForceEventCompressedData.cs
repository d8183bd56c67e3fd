namespace Vesk.Game.Simulation;

/// <summary>What the match hands to the review when the referee has reached an incident.</summary>
/// <param name="botAppearences">The records of the involved players, in the incident's order.</param>
/// <param name="refereeDistance">How far the referee stood from the spot, from 0 to 1.</param>
public sealed record ForceEventCompressedData(
    ForceEventUpdated forcedEvent,
    List<BotMatchData> botAppearences,
    TeamData teamUp,
    TeamData teamDown,
    float refereeDistance);
