/*
 * Disturbs a running game from outside through its services, network, clock, window and process.
 * Choices come from the one Random passed in, so adding, dropping or reordering a draw changes all
 * that follow for a given seed. The returned text only describes the mishap; a failure the game
 * logs is thrown from the frames run here.
 */
namespace Vesk.Workbench;

/// <summary>What the world outside does to the game. Each tells in a few words what it did.</summary>
internal sealed class Mishaps(TestGame game, Random random)
{
    private static readonly string[] Services =
    [
        "accounts", "ads", "ads.load", "ads.show", "attribution", "billboards", "cloudValues", "documents",
        "engineServices", "identities", "installations", "notifications", "platform", "product", "push",
        "remoteConfig", "social", "store", "store.purchase", "store.confirm", "suite", "updates", "web",
    ];

    /// <summary>
    /// Any draws evenly over the entries, so a repeated one is likelier: Fail comes up two times in
    /// five.
    /// </summary>
    private static readonly Fault[] Faults = [Fault.Fail, Fault.Fail, Fault.Late(2), Fault.Late(12), Fault.Hang];

    private static readonly double[] JumpsInHours = [0.05, 0.6, 0.6, 5, 25, 25, 24 * 8, 24 * 40, -0.2, -30];

    private static readonly SKSizeI[] Windows = [new(135, 240), new(135, 315), new(180, 240), new(320, 180)];

    public string BreakService() => Break(Any(Services), Any(Faults));

    public static string GoOffline()
    {
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        return "offline";
    }

    public static string MendServices()
    {
        GameSettings.Current.Faults.Clear();
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        return "all services mended";
    }

    /// <summary>Forwards the machine has slept; backwards someone has set its clock.</summary>
    public string JumpClock()
    {
        var jump = TimeSpan.FromHours(Any(JumpsInHours));
        if (jump > TimeSpan.Zero)
        {
            game.Host.Advance(jump);
        }
        else
        {
            // A jump of -0.2 sets the clock back 12 minutes.
            game.Host.UtcNow += jump;
        }

        return $"clock jumps by {jump}";
    }

    public string LeaveTheWindow()
    {
        var minimises = random.Next(2) == 0;
        game.Runtime.SetFocus(false);
        game.Runtime.SetMinimised(minimises);
        game.Step(random.Next(30));
        // The jump comes before focus returns and no frame runs in between, so the game meets the
        // new time as it comes back.
        var meanwhile = random.Next(3) == 0 ? JumpClock() : "";
        game.Runtime.SetMinimised(false);
        game.Runtime.SetFocus(true);
        return $"leaves the window {meanwhile}";
    }

    /// <summary>Also draws the screen, which a game without a window otherwise never does.</summary>
    public string Resize()
    {
        var size = game.Runtime.Stage.WindowSize = Any(Windows);
        game.Step();
        game.Screenshot().Dispose();
        return $"window of {size.Width} x {size.Height}";
    }

    public string Relaunch()
    {
        // A game that has asked to quit is never killed, and then no number is drawn either.
        var killed = !game.Host.QuitRequested && random.Next(2) == 0;
        // The two negative jumps become zero, a relaunch at once.
        var away = TimeSpan.FromHours(Math.Max(0, Any(JumpsInHours)));
        if (killed)
        {
            game.Close(killed, away);
        }
        else
        {
            MonkeyChecks.QuitAndCompareTheSave(game, away);
        }

        // Trouble is set between closing and Start, so that the start-up itself runs into it:
        // offline one time in six, a broken service two in six, otherwise nothing. Start gives up
        // after 60 seconds of frames.
        var trouble = random.Next(6) switch
        {
            0 => GoOffline(),

            // The start-up waits for each service for as long as it takes, so none hangs here.
            1 or 2 => Break(Any(Services), Any([Fault.Fail, Fault.Late(2)])),
            _ => "",
        };
        game.Start();
        return $"{(killed ? "killed" : "quit")}, and launched after {away} {trouble}";
    }

    private static string Break(string service, Fault fault)
    {
        ServiceFaults.Set(service, fault);
        return $"{service}: {fault}";
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
