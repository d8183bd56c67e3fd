/*
 * Exposes the index wrapped to the authored levels, and the level flow's two set-up calls.
 */
namespace Vesk.Game.Level;

public interface ILevelManager
{
    int ModdedLevelIndex { get; }

    void Initialize();

    void SetSubscriptions();
}
