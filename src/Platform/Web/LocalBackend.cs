/*
 * Stands in the handler chain of the client that Web creates. SendAsync compares the host of each
 * request with its own: other hosts go on to the socket handler, and its own addresses are
 * answered from the clock, the game's content or Token without any network.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Platform;

/// <summary>Answers the game's own endpoints inside the process, and passes any other address on.</summary>
internal sealed class LocalBackend() : DelegatingHandler(new SocketsHttpHandler())
{
    public const string ServerTimeAddress = $"https://{Host}/getServerTimeV1";
    public const string TokenAddress = $"https://{Host}/";
    public const string RatesAddress = $"https://{Host}/rates/usd.json";

    /// <summary>A local sign-in token is this, followed by the identity that it was issued for.</summary>
    public const string TokenPrefix = "local-token:";

    // No name under "invalid" can ever be registered.
    private const string Host = "backend.fairwhistle.invalid";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri!.Host != Host)
        {
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        // The whole address must match, path and query included. TokenAddress ends in a slash
        // because AbsoluteUri writes an empty path that way. A token request without a body falls
        // through to null.
        var body = request.RequestUri.AbsoluteUri switch
        {
            ServerTimeAddress => JsonConvert.SerializeObject(new { serverTime = App.UtcNow }),
            RatesAddress => Content.TryReadJson("Config/exchange-rates"),
            TokenAddress when request.Content is { } sent => Token(await sent.ReadAsStringAsync(cancellationToken)),
            _ => null,
        };
        // Null becomes a 404 with an empty JSON object, which Web turns into an exception for a
        // GET but returns as text for a POST.
        return new HttpResponseMessage(body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
        {
            Content = new StringContent(body ?? "{}"),
        };
    }

    /// <summary>
    /// A missing or empty uid gives null, and so a 404. The uid "42" gives the token
    /// "local-token:42".
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static string? Token(string request) => (string?)JObject.Parse(request)["uid"] is { Length: > 0 } uid
        ? JsonConvert.SerializeObject(new { token = TokenPrefix + uid })
        : null;
}
