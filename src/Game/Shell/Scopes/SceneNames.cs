/*
 * Gathers fixed scene names as constants, among them Main, which PopupLifeTimeScope gives as its
 * parent scene.
 */
namespace Vesk.Game.Shell;

public static class SceneNames
{
    public const string Boot = "BootScene";
    public const string Main = "GameScene";
    public const string Match = "2DSimulationScene";
    public const string Review = "VarTmpScene";
    public const string RefereeCocard = "RefereeCocard";
    public const string Gym = "GYMScene";
    public const string Penalties = "MechanicScene";
}
