namespace Vesk.Game.MatchFlow;

/// <summary>The gym's stations. Each trains one stat; <see cref="ViewAngle"/> trains focus.</summary>
public enum TrainType
{
    Stamina = 0,
    Speed = 1,
    ViewAngle = 2,
}
