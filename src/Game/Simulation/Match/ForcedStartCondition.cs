namespace Vesk.Game.Simulation;

/// <summary>The minute and score at which the tutorial match begins.</summary>
public sealed class ForcedStartCondition
{
    public float startTime;
    public ScorePair score;
}
