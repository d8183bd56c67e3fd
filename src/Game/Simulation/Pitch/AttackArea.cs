namespace Vesk.Game.Simulation;

/// <summary>The zones along the pitch by which the ball holder decides.</summary>
public static class AttackArea
{
    public static readonly TeamGroup<MinMax> Back = new(new(0, 5), new(11, 16));
    public static readonly TeamGroup<MinMax> MidBack = new(new(5, 10), new(6, 11));
    public static readonly TeamGroup<MinMax> MidFwd = new(new(10, 13), new(3, 6));
    public static readonly TeamGroup<MinMax> Forward = new(new(13, 16), new(0, 3));
}
