namespace Vesk.Workbench;

/// <summary>A few hundred taps in a game of their own. The seed alone decides all that happens in it.</summary>
public sealed record MonkeyRound(int Seed, int Taps)
{
    private const int MostTaps = 500;

    /// <summary>A start-up step whose service is down is meant to be logged and passed over.</summary>
    private static readonly string[] ServiceOutages =
    [
        "The service failed", "The network is not reachable", "Request timeout", "Remote fetch failed",
        "The store client failed to initialise", "Firebase dependencies not available", "The sign-in failed",
    ];

    public MonkeyStage Stage => MonkeyStage.All[(int)((uint)Seed % MonkeyStage.All.Count)];

    /// <summary>Cuts a run into rounds, so that a fault can be played again in seconds.</summary>
    public static IEnumerable<MonkeyRound> Plan(int seed, int taps)
    {
        var seeds = new Random(seed);
        for (var left = taps; left > 0; left -= MostTaps, seed = seeds.Next())
        {
            yield return new MonkeyRound(seed, Math.Min(left, MostTaps));
        }
    }

    /// <param name="pictureFolder">Where to keep a picture of the screen if there is a fault.</param>
    public MonkeyResult Play(string? pictureFolder = null)
    {
        using var game = new TestGame(Seed);
        var monkey = new Monkey(game, Seed);
        Array.ForEach(ServiceOutages, outage => game.Expect("Task failed: " + outage));
        game.Expect("The service failed: billboards.initialize");
        try
        {
            Stage.Launch(game);
            while (monkey.Taps < Taps)
            {
                monkey.Move();
            }

            monkey.FindTheWayOut();
            MonkeyChecks.NoDefectWasCaughtAndLogged(game);
            return monkey.Result(this, fault: null);
        }
        catch (Exception exception) when (exception is GameFailedException or GameStalledException)
        {
            // One fault often brings others, which would only hide it.
            game.Expect("");
            if (pictureFolder is not null)
            {
                game.Runtime.Stage.WindowSize = new SKSizeI(360, 640);
                game.SaveScreenshot(Path.Combine(Directory.CreateDirectory(pictureFolder).FullName, $"{Seed}.png"));
            }

            return monkey.Result(this, exception.Message);
        }
    }
}
