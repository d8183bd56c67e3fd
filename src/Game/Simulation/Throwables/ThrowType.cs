/*
 * Picks the row of ThrowableManager's table, which must keep this order.
 */
namespace Vesk.Game.Simulation;

public enum ThrowType
{
    ToiletPaper = 0,
    Smoke = 1,
    Moly = 2,
}
