/*
 * Numbers the shirt patterns in the order UniformItem lists them.
 */
namespace Vesk.Game.Component.Uniform;

public enum UniformType
{
    Vertical,
    Horizontal,
    CrossLeft,
    CrossRight,
    Grid,
}
