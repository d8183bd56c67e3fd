namespace Vesk.Platform;

/// <summary>
/// Makes the local services as unreliable as real ones. Each of their calls has a name such as "accounts.link"; a
/// fault set for that name, or for its service ("accounts"), makes the call fail, hang or answer late.
/// </summary>
public static class ServiceFaults
{
    private const float TimeoutSeconds = 30;

    public static void Set(string serviceOrOperation, Fault fault) =>
        GameSettings.Current.Faults[serviceOrOperation] = fault;

    public static Fault Of(string operation)
    {
        var faults = GameSettings.Current.Faults;
        return faults.TryGetValue(operation, out var fault) ? fault : faults.GetValueOrDefault(operation.Split('.')[0]);
    }

    /// <summary>The trip to a service and back. It takes a frame at least, and fails without a network.</summary>
    /// <exception cref="ServiceException">The call is to fail.</exception>
    public static async Task Pass(string operation, bool needsNetwork = true)
    {
        var fault = Of(operation);
        await Wait.Frame();
        if (fault.Hangs)
        {
            await new TaskCompletionSource().Task;
        }

        if (fault.LateSeconds > 0)
        {
            await Wait.Seconds(fault.LateSeconds, TimerClock.Unscaled);
        }

        if (needsNetwork && Outside.Network.Reachability == NetworkReachability.NotReachable)
        {
            throw new ServiceException("The network is not reachable.");
        }

        ThrowIfFailing(operation, fault);
    }

    /// <summary>Like <see cref="Pass"/>, for a call that the player waits for behind a covered screen.</summary>
    public static async Task PassInTime(string operation)
    {
        var trip = Pass(operation);
        if (Of(operation) != Fault.None && !await Wait.Within(trip, TimeoutSeconds, TimerClock.Unscaled))
        {
            throw new ServiceException($"Request timeout: {operation}");
        }

        await trip;
    }

    /// <summary>Like <see cref="Pass"/>, for a service that reports its failures: why it failed, or null.</summary>
    public static async Task<string?> ErrorOf(string operation, bool needsNetwork = true)
    {
        try
        {
            await Pass(operation, needsNetwork);
            return null;
        }
        catch (ServiceException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>For a call that answers at once, and so can only fail.</summary>
    public static void Check(string operation) => ThrowIfFailing(operation, Of(operation));

    private static void ThrowIfFailing(string operation, Fault fault)
    {
        if (fault.Fails)
        {
            throw new ServiceException($"The service failed: {operation}");
        }
    }
}
