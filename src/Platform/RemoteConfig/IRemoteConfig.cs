namespace Vesk.Platform;

/// <summary>Named texts that tune the game. Fetched values wait until they are activated.</summary>
public interface IRemoteConfig
{
    /// <summary>Where the values come from, for the log.</summary>
    string Source { get; }

    FetchStatus LastFetchStatus { get; }

    IReadOnlyDictionary<string, string> AllValues { get; }

    /// <summary>Keeps what was fetched less than <paramref name="cacheAge"/> ago. It sets the status.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>True when newly fetched values came into force.</summary>
    Task<bool> Activate();
}

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
