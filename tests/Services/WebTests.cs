/*
 * Sends the game's requests for time, sign-in token and exchange rates to a small local server and
 * checks what it makes of the answers. Each test points one address in GameSettings at a Server,
 * starts the call without awaiting it, and lets Answer take the request and reply. Two clocks are
 * involved: the game's, which is moved by hand to make an answer late, and real time, in which the
 * sockets work. A delay of 3 seconds is still accepted and one of 600 is not.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vesk.Tests;

/// <summary>The three web calls against a real server on this machine.</summary>
public sealed class WebTests
{
    /// <summary>
    /// 14:00 at an offset of two hours is 12:00 UTC. The blanks around the time belong to the case
    /// and have to be tolerated.
    /// </summary>
    private const string Noon = """{ "serverTime": " 2030-06-01T14:00:00+02:00 " }""";

    [Theory]
    [InlineData(200, Noon, 0, true)]
    [InlineData(200, Noon, 3, true)]
    [InlineData(200, Noon, 600, false)]
    [InlineData(500, Noon, 0, false)]
    [InlineData(200, "<html>", 0, false)]
    public void TheClockFollowsOnlyAGoodAndTimelyAnswer(int status, string body, int lateSeconds, bool isSynced)
    {
        using var game = new TestGame();
        using var server = new Server(game);
        GameSettings.Current.ServerTimeAddress = server.Address;

        var sync = new ServerTimeService().InitializeAsync();
        server.Answer(sync, status, body, lateSeconds);

        // A bad or late answer must both leave the clock alone and keep the task from completing
        // successfully, so one flag covers the two.
        Assert.Equal((isSynced, isSynced), (sync.IsCompletedSuccessfully, VeskDateUtils.UtcNow.Year == 2030));
    }

    [Theory]
    [InlineData(200, """{ "token": "secret-token" }""", true)]
    [InlineData(403, """{ "error": "no" }""", false)]
    [InlineData(200, "secret-token", false)]
    [InlineData(200, """{ "token": "secret-token" }""", true, 3)]
    [InlineData(200, """{ "token": "secret-token" }""", false, 600)]
    public void TheDeviceTradesItsUidForAToken(int status, string body, bool isSignedIn, int lateSeconds = 0)
    {
        using var game = new TestGame();
        using var server = new Server(game);
        (GameSettings.Current.TokenAddress, GameSettings.Current.DeviceId) = (server.Address, "abc");

        var login = FirebaseAuthenticator.LoginAsync(AuthTypes.DeviceID);
        var request = server.Answer(login, status, body, lateSeconds);

        Assert.Contains("Content-Type: application/json; charset=utf-8", request);
        // The uid is derived from the device id "abc" set above; the id itself is not what is
        // sent.
        Assert.EndsWith("""{"uid":"XJ4BNP4PAHH6UQKB"}""", request);
        Assert.Equal(isSignedIn, game.Await(login).IsSuccess);
        Assert.False(game.HasLogged("secret-token"));
    }

    [Theory]
    [InlineData("""{ "usd": { "eur": 0.5 } }""", 4)]
    [InlineData("[]", -1)]
    [InlineData("""{ "usd": { "eur": 0.5 } }""", 4, 3)]
    [InlineData("""{ "usd": { "eur": 0.5 } }""", -1, 600)]
    public void PricesAreConvertedAtTheServersRate(string body, float dollars, int lateSeconds = 0)
    {
        using var game = new TestGame();
        using var server = new Server(game);
        GameSettings.Current.ExchangeRatesAddress = server.Address;

        // At 0.5 euros to the dollar, 2 euros are 2 / 0.5 = 4 dollars. An unusable or late answer
        // gives -1 and no exception.
        var conversion = ConvertUtils.ConvertCurrencyAsync("EUR", 2);
        server.Answer(conversion, 200, body, lateSeconds);

        Assert.Equal(dollars, game.Await(conversion));
    }

    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, so Address is only meaningful once the
        /// constructor has started the listener.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly TestGame game;

        public Server(TestGame game)
        {
            this.game = game;
            listener.Start();
        }

        public string Address => $"http://{listener.LocalEndpoint}/";

        /// <summary>Takes one request, answers it so many seconds of the game later, and sees the call out.</summary>
        public string Answer(Task call, int status, string body, int lateSeconds = 0)
        {
            WaitInRealTime(listener.Pending);
            using var client = listener.AcceptSocket();
            var (request, buffer) = ("", new byte[4096]);
            // A request may arrive in pieces, so it is read up to its known end: the closing brace
            // of the JSON body for a POST, the blank line after the headers for a GET.
            while (!request.EndsWith(request.StartsWith('P') ? "}" : "\r\n\r\n", StringComparison.Ordinal))
            {
                request += Encoding.UTF8.GetString(buffer, 0, client.Receive(buffer));
            }

            // The clock moves only after the request has come in, and the step lets a time-out
            // take effect. If that has ended the call, as after 600 seconds, no reply is sent.
            game.Host.Advance(TimeSpan.FromSeconds(lateSeconds));
            game.Step();
            if (!call.IsCompleted)
            {
                // The length is counted in characters but the body is sent as UTF-8, so bodies
                // have to be plain ASCII, as the ones here are.
                var reply = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}";
                client.Send(Encoding.UTF8.GetBytes(reply));
                WaitInRealTime(() => call.IsCompleted);
            }

            return request;
        }

        public void Dispose() => listener.Dispose();

        /// <summary>The game's clock stands still meanwhile, so that a busy machine causes no time-out.</summary>
        private void WaitInRealTime(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Steps the game before each check, so that its side of the call gets on while the
                // test waits, for at most 30 real seconds.
                game.Runtime.Step();
                return condition();
            },
            TimeSpan.FromSeconds(30)));
    }
}
