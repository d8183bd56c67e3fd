/*
 * Starts the review's presenter when the scene starts, by calling its Initialize.
 */
namespace Vesk.Game.Level.VarUIScene;

public sealed class VarUIInitalizer(VarUIPresenter presenter) : IStartable
{
    public void Start() => presenter.Initialize();
}
