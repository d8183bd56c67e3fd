namespace Vesk.Platform;

/// <summary>Web calls. Each ends on the main thread, and fails with an <see cref="HttpRequestException"/>.</summary>
public interface IWeb
{
    const float DefaultTimeoutSeconds = 20;

    string ServerTimeAddress { get; }
    string TokenAddress { get; }
    string ExchangeRatesAddress { get; }

    Task<string> GetText(string address, float timeoutSeconds = DefaultTimeoutSeconds);

    Task<byte[]> GetBytes(string address, float timeoutSeconds = DefaultTimeoutSeconds);

    /// <summary>Yields the body of the reply, whatever its status.</summary>
    Task<string> PostJson(string address, string json, float timeoutSeconds = DefaultTimeoutSeconds);
}
