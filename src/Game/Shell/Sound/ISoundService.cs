/*
 * Lets the start-up await sound loading without naming the implementing class.
 */
namespace Vesk.Game.Shell;

public interface ISoundService
{
    Task InitializeAsync();
}
