namespace Vesk.Game.Simulation;

/// <summary>How high a side defends, by where the ball is.</summary>
public static class DefenceArea
{
    private static readonly TeamGroup<MinMax> Mid = new(new(4, 7), new(9, 12));
    private static readonly TeamGroup<MinMax> Low = new(new(0, 4), new(12, 16));

    public static ChunkWeights DecideDefenceType(Team team, float ballZ) =>
        Low[team].Contains(ballZ) ? ChunkWeights.Low
        : Mid[team].Contains(ballZ) ? ChunkWeights.Mid
        : ChunkWeights.High;
}
