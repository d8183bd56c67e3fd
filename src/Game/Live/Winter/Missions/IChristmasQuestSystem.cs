/*
 * Starts the winter mission log and its daily countdown for callers.
 */
namespace Vesk.Game.Live;

public interface IChristmasQuestSystem
{
    void InitalizeQuestSystemService();
}
