/*
 * Carries the game's web calls over one shared HttpClient. The public methods lead to Call, which
 * checks the address, sets Exchange against the time limit and turns service faults and
 * cancellations into HttpRequestException. Exchange sends the request through LocalBackend, which
 * may answer it without the network.
 */
using System.Text;

namespace Vesk.Platform;

/// <summary>Web calls through <see cref="HttpClient"/>, timed on the game's real-time clock.</summary>
public sealed class Web : IWeb, IDisposable
{
    /// <summary>
    /// SendAsync buffers the whole body, so a longer reply makes it fail with an
    /// HttpRequestException.
    /// </summary>
    private const int MostReplyBytes = 8_000_000;

    private readonly HttpClient client = new(new LocalBackend()) { MaxResponseContentBufferSize = MostReplyBytes };

    public string ServerTimeAddress => Or(GameSettings.Current.ServerTimeAddress, LocalBackend.ServerTimeAddress);
    public string TokenAddress => Or(GameSettings.Current.TokenAddress, LocalBackend.TokenAddress);
    public string ExchangeRatesAddress => Or(GameSettings.Current.ExchangeRatesAddress, LocalBackend.RatesAddress);

    public async Task<string> GetText(string address, float timeoutSeconds) =>
        Text(await GetBytes(address, timeoutSeconds));

    /// <summary>
    /// A null json marks a GET; any text, even an empty one, makes a POST.
    /// </summary>
    public Task<byte[]> GetBytes(string address, float timeoutSeconds) => Call(address, null, timeoutSeconds);

    public async Task<string> PostJson(string address, string json, float timeoutSeconds) =>
        Text(await Call(address, json, timeoutSeconds));

    public void Dispose() => client.Dispose();

    /// <summary>
    /// An empty setting selects the address that LocalBackend answers itself.
    /// </summary>
    private static string Or(string address, string local) => address.Length > 0 ? address : local;

    /// <summary>
    /// GetString keeps a leading byte order mark, which could trip a JSON parser.
    /// </summary>
    private static string Text(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    private async Task<byte[]> Call(string address, string? json, float timeoutSeconds)
    {
        // Relative addresses and other schemes, such as file, are turned away before anything is
        // sent.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new HttpRequestException($"Not a web address: {address}");
        }

        using var giveUp = new CancellationTokenSource();
        var exchange = Exchange(uri, json, giveUp.Token);
        if (!await Wait.Within(exchange, timeoutSeconds, TimerClock.Realtime))
        {
            // Ends the request that is still under way, since its result will not be read any
            // more.
            giveUp.Cancel();
            throw new HttpRequestException("Request timeout");
        }

        try
        {
            // Awaited inside the try so that a failed exchange throws here. An
            // HttpRequestException does not match the filter and passes unchanged.
            return await exchange;
        }
        catch (Exception exception) when (exception is ServiceException or OperationCanceledException)
        {
            throw new HttpRequestException(exception.Message, exception);
        }
    }

    private async Task<byte[]> Exchange(Uri uri, string? json, CancellationToken cancel)
    {
        await ServiceFaults.Pass(json is null ? "web.get" : "web.post");
        using var request = json is null
            ? new HttpRequestMessage(HttpMethod.Get, uri)
            : new HttpRequestMessage(HttpMethod.Post, uri)
            {
                Content = new StringContent(json, Encoding.UTF8, "application/json"),
            };
        using var reply = await client.SendAsync(request, cancel);
        if (json is null)
        {
            reply.EnsureSuccessStatusCode();
        }

        return await reply.Content.ReadAsByteArrayAsync(cancel);
    }
}
