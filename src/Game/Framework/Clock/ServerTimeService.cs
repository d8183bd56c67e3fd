/*
 * Asks the web for the server's time as JSON and anchors VeskDateUtils to it. The clock is touched
 * only in the last step, so a bad address or an unreadable reply throws to the caller first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.ServerTime;

public sealed class ServerTimeService : IServerTimeService
{
    private const int TimeoutSeconds = 5;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public async Task InitializeAsync()
    {
        var address = Outside.Web.ServerTimeAddress;
        if (!Uri.IsWellFormedUriString(address, UriKind.Absolute))
        {
            throw new InvalidOperationException($"Invalid URL: '{address ?? "<null>"}'");
        }

        var reply = JsonConvert.DeserializeObject<TimeDto>(await Outside.Web.GetText(address, TimeoutSeconds));
        if (!DateTimeOffset.TryParse(reply?.serverTime?.Trim(), CultureInfo.InvariantCulture, out var serverTime))
        {
            throw new FormatException("Couldn't parse server time");
        }

        // UtcDateTime takes the reply's offset out: 15:00 at +03:00 is anchored as 12:00.
        VeskDateUtils.SyncToServer(serverTime.UtcDateTime);
    }

    public sealed record TimeDto(string? serverTime);
}
