namespace Vesk.ServerTime;

public interface IServerTimeService
{
    /// <summary>Sets the game clock by the server's. If that fails, the clock stays as it was.</summary>
    Task InitializeAsync();
}
