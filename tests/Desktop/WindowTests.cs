/*
 * Plays the game in a real window on a virtual desktop and checks what it logs, shows and leaves
 * on disk. Rehearse first plays the same road in a windowless TestGame and keeps the tap positions
 * of each stage in a Route. ClickUntil then goes round those positions in the RealGame until its
 * log or its list of screens shows that the stage is over. The stages build on each other, so they
 * must be played in the order of the Route.
 */
namespace Vesk.Tests;

[Trait("Category", "Slow")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this folder, and Dispose
    /// removes it with all that a launch wrote there.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ANewPlayerPlaysTheTutorialClosesTheWindowAndFindsTheCareerWaiting()
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        PlayTheTutorialAndComeBack(() => new RealGame(desktop, folder), folder);
    }

    /// <summary>
    /// Plays the tutorial match in the real window, clicking where a rehearsal without a window found the buttons,
    /// closes the window, and starts again on the same data folder to find the career waiting. Gives both launches.
    /// </summary>
    internal static (RealGame First, RealGame Again) PlayTheTutorialAndComeBack(
        Func<RealGame> launch, string folder, Action<RealGame>? atHome = null)
    {
        var route = Rehearse();
        var game = launch();
        ClickUntil(game, route.Welcome, GameContext.Simulation2D);
        ClickUntil(game, route.KickOff, "the incident", () => game.Log.Contains("Event steps completed"));
        RunToTheIncident(game);
        ClickUntil(game, route.Review, "the decision", () => game.Log.Contains("Given Decision"));
        game.Until(() => game.Screens.Contains(GameContext.Success), "the result");
        // Screens keeps each opening, and this popup already opened once at the welcome, so only a
        // second opening proves that the questions have come.
        ClickUntil(game, route.Result, "the questions", () => Openings(GameContext.FirstEntryPopup) > 1);
        ClickUntil(game, route.Questions, "the home screen", () => game.Screens[^1] != GameContext.FirstEntryPopup);
        atHome?.Invoke(game);
        game.CloseWindow();
        // Read only after the window has closed, so that the save made on the way out is included.
        var saved = File.ReadAllText(Path.Combine(folder, DataService.FileName));
        Assert.Contains("\"isFavoriteTeamSelected\": true", saved);

        var again = launch();
        ClickUntil(again, route.FirstFixture, GameContext.PlayEntry);
        again.CloseWindow();
        Assert.DoesNotContain(GameContext.FirstEntryPopup, again.Screens);
        return (game, again);

        int Openings(GameContext screen) => game.Screens.Count(seen => seen == screen);
    }

    /// <summary>
    /// The windowless game and the real one take turns on one data folder: the first must be closed
    /// before the second starts, and is started again at the end to read what the second saved.
    /// </summary>
    [LinuxFact]
    public void TheHomeScreenPlaysItsMusicAndASignalToQuitSavesTheLastClick()
    {
        // A game without a window makes the save, and shows where the button lies.
        using var headless = TestGame.AtHome();
        var button = headless.ReachableButtons.Single(candidate => candidate.Id == "mainmenu_settings_btn");
        Vector2[] settings = [button.ScreenPosition];
        headless.Close();

        var mix = Path.Combine(folder, "mix.raw");
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix;
        var game = new RealGame(desktop, headless.Host.DataFolder);
        // SDL's disk driver writes the mixed sound to the file, where silence is all zeros here,
        // so the first other byte shows that music plays.
        game.Until(() => File.Exists(mix) && File.ReadAllBytes(mix).AsSpan().ContainsAnyExcept((byte)0), "the music");
        ClickUntil(game, settings, GameContext.SettingsPanel);
        game.Terminate();

        Assert.Contains(nameof(GameContext.SettingsPanel), headless.Start().Data.PopupOpenCounts.Keys);
    }

    [LinuxFact]
    public void ALaunchLeavesNothingInTheTemporaryFolder()
    {
        var temporary = Directory.CreateDirectory(Path.Combine(folder, "temporary")).FullName;
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        // .NET takes its temporary folder on Linux from TMPDIR, so leftovers would land in this
        // empty folder.
        desktop.Variables["TMPDIR"] = temporary;

        var game = new RealGame(desktop, Path.Combine(folder, "data"));
        game.Until(() => game.Screens.Contains(GameContext.FirstEntryPopup), "the first screen");
        game.CloseWindow();

        Assert.Empty(Directory.EnumerateFileSystemEntries(temporary));
        // Shows that the launch did write its data, so that the empty folder above does not come
        // from a game that did nothing.
        Assert.True(File.Exists(Path.Combine(folder, "data", "services", "device.json")));
    }

    /// <summary>Plays the same road without a window, and notes where each screen's buttons come to rest.</summary>
    private static Route Rehearse()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        List<Vector2> taps = [];
        game.BeforeTap = button =>
        {
            // Runs on before noting the position, because a button that is still sliding in would
            // be noted at a point it soon leaves.
            game.Run(1);
            taps.Add(button.ScreenPosition);
        };

        // Arguments are evaluated as written and each call plays the same game further, so their
        // order is the order of play.
        return new Route(
            Welcome: TapsUntil(() => game.Context == GameContext.Simulation2D),
            KickOff: TapsUntil(() => game.Context == GameContext.VarScene),
            Review: TapsUntil(() => game.Context == GameContext.Success),
            Result: TapsUntil(() => game.Context == GameContext.FirstEntryPopup),
            Questions: TapsUntil(() => game.Context == GameContext.MainMenu),
            FirstFixture: TapsUntil(() => game.Context == GameContext.PlayEntry));

        Vector2[] TapsUntil(Func<bool> condition)
        {
            taps.Clear();
            player.PlayUntil(condition);
            // Copies the list, which the next stage clears and fills again.
            return [.. taps];
        }
    }

    /// <summary>
    /// Asks whether the screen has opened at any time since the launch, so it suits only a screen
    /// that has not been seen before.
    /// </summary>
    private static void ClickUntil(RealGame game, Vector2[] buttons, GameContext screen) =>
        ClickUntil(game, buttons, screen.ToString(), () => game.Screens.Contains(screen));

    /// <summary>Goes round a screen's buttons, so that a click that comes too early is simply made again.</summary>
    private static void ClickUntil(RealGame game, Vector2[] buttons, string what, Func<bool> fact)
    {
        var turn = 0;
        // With three buttons the clicks go 0, 1, 2, 0 and so on; an empty array would fail here
        // with a division by zero.
        game.Until(fact, what, () => game.Click(buttons[turn++ % buttons.Length]));
    }

    /// <summary>The incident lies level with the referee and waits for him: he runs to and fro, ever further.</summary>
    private static void RunToTheIncident(RealGame game)
    {
        string[] keys = ["Left", "Right"];
        var (turn, leg) = (0, 0);
        game.Until(() => game.Screens.Contains(GameContext.VarScene), "the review", () =>
        {
            // Turns round at calls 0, 8, 32, 72, so the runs last 8, 24, 40 calls: from the start
            // he gets 8 to the left, then 16 to the right, then 24 to the left. Since leg has
            // moved on after Hold, Release lets go of the opposite key.
            if (turn++ == 8 * leg * leg)
            {
                game.Hold(keys[leg++ % 2]);
                game.Release(keys[leg % 2]);
            }
        });
        // The review can open in the middle of a run, with either key still down.
        Array.ForEach(keys, game.Release);
    }

    private sealed record Route(
        Vector2[] Welcome,
        Vector2[] KickOff,
        Vector2[] Review,
        Vector2[] Result,
        Vector2[] Questions,
        Vector2[] FirstFixture);
}
