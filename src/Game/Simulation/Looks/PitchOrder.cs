namespace Vesk.Game.Simulation;

/// <summary>What lies on what, from the stands up.</summary>
internal static class PitchOrder
{
    public const int Stands = 0;
    public const int Turf = 1;

    /// <summary>Rings and stains on the grass.</summary>
    public const int Marks = 2;

    public const int Shadows = 3;
    public const int Players = 4;
    public const int Referee = 5;
    public const int Ball = 6;
    public const int Nets = 7;
    public const int Effects = 8;
    public const int Signs = 9;
}
