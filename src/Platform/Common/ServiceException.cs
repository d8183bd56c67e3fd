namespace Vesk.Platform;

/// <summary>An outside service refused a call or could not be reached.</summary>
public class ServiceException(string message, int code = 0) : Exception(message)
{
    /// <summary>The service's own number for the error, where it has one.</summary>
    public int Code => code;
}
