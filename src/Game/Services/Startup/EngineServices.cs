/*
 * Starts the engine services for the production environment; a ServiceException is swallowed so
 * that start-up goes on, while other exceptions reach the caller.
 */
namespace Vesk.SDK;

public interface IEngineServices
{
    Task InitializeAsync();
}

public sealed class EngineServices : IEngineServices
{
    private const string Environment = "production";

    public async Task InitializeAsync()
    {
        try
        {
            await Outside.Suite.InitializeEngineServices(Environment);
        }
        catch (ServiceException)
        {
            // Nothing that the player sees depends on them.
        }
    }
}
