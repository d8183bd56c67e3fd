namespace Vesk.Game.Simulation;

/// <summary>During play X counts TeamUp's goals and Y TeamDown's. The pair is swapped once, at full time.</summary>
public readonly record struct ScorePair(int X, int Y);
