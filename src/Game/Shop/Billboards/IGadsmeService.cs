/*
 * Starts the billboard client and the watches that steer it.
 */
namespace Vesk.Game.Ads.GADSME;

public interface IGadsmeService
{
    void InitalizeGadsmeSystemService();
}
