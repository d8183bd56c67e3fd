/*
 * Declares the single call that sets up the back button service.
 */
namespace Vesk.Game.Shell;

public interface IBackButtonService
{
    void InitalizeBackButtonService();
}
