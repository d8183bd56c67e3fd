/*
 * Declares a parameterless call for setting up the quest system, which returns no result.
 */
namespace Vesk.Game.Live;

public interface IQuestSystemService
{
    void InitalizeQuestSystemService();
}
