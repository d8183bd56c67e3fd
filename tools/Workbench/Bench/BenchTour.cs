namespace Vesk.Workbench;

/// <summary>
/// The benchmark's way through the game: the home screen, a match with its reviews, and then the first opening of
/// every other screen, a few changes of tab or view, a change of language and a resize.
/// </summary>
internal sealed class BenchTour(FrameMeter meter) : IDisposable
{
    /// <summary>Long enough for the warm-up of a launch, however loaded the machine.</summary>
    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(10);

    private Task warming = Task.CompletedTask;

    /// <summary>Far enough into the career for the home screen to be full of buttons.</summary>
    public static readonly Action<DataModel> Save = Saves.Experienced + Saves.AfterMatches(12);

    /// <summary>
    /// Changes within a screen that is already open, each measured from the home screen on, or from the change itself
    /// where its picture says which part of reaching it that is.
    /// </summary>
    private static readonly string[] Changes =
    [
        "ShopPanel-tickets", "SeasonPassPopup-chests", "QuestSystemUIPopup-weekly", "MemoryRoom-wall", "Gym-treadmill",
        "SettingsPanel-languages", "CupBeetPopup-leaderboard",
    ];

    /// <summary>
    /// The screens whose scenes have names of their own, by those names, as the bench lists their openings: the match's
    /// scenes open as it is played, and the games before it start with the boot and home scenes.
    /// </summary>
    private static readonly Dictionary<string, string> ScreensOfScenes = new()
    {
        [SceneNames.Gym] = nameof(GameContext.Gym),
        [SceneNames.Penalties] = nameof(GameContext.SuperGolie),
        [SceneNames.Boot] = MatchName,
        [SceneNames.Main] = MatchName,
        [SceneNames.Match] = MatchName,
        [SceneNames.Review] = MatchName,
    };

    private const string MatchName = "match";
    private const string LanguageName = "language";
    private const string ResizeName = "resize";

    private const double SecondsAtHome = 10;
    private const int LeastFrames = 30 * Time.FramesPerSecond;

    public FrameSamples Home { get; } = new();

    public FrameSamples Match { get; } = new();

    public FrameSamples Review { get; } = new();

    public double ReviewHitch => meter.FirstOpenings[SceneNames.Review];

    /// <summary>A screen's scene is named after its context, or has a name of its own.</summary>
    public static bool IsScreen(string shot) => Enum.TryParse<GameContext>(shot, out _);

    /// <summary>
    /// What some names ask the tour for: the names that it lists its openings by, those of the pictures of
    /// <c>./dev shots</c>, "match", "language" and "resize".
    /// </summary>
    /// <returns>The pictures, the match, the change of language and the resize named, and the names that name none.
    /// </returns>
    public static (IReadOnlySet<string> Tour, string[] Unknown) Named(IEnumerable<string> names)
    {
        var known = Shot.All.Select(shot => shot.Name).Append(MatchName).Append(LanguageName).Append(ResizeName)
            .ToHashSet();
        var tour = names.Select(name => ScreensOfScenes.GetValueOrDefault(name, name)).ToHashSet();
        return (tour, [.. names.Where(name => !known.Contains(ScreensOfScenes.GetValueOrDefault(name, name)))]);
    }

    public static bool HasMatch(IReadOnlySet<string> tour) => tour.Contains(MatchName);

    public void PlayMatch()
    {
        using var game = meter.NewGame();
        BeginWarmUp();
        game.Start().Relaunch(Save).Settle();
        meter.Sorter = () => Home;
        game.Run(SecondsAtHome);
        var player = new AutoPlayer(game);
        meter.Sorter = () => null;
        player.PlayUntilKickOff();
        meter.Sorter = () => game.Context switch
        {
            GameContext.Simulation2D => Match,
            GameContext.VarScene => Review,
            _ => null,
        };
        player.PlayUntil(() => Math.Min(Match.Count, Review.Count) >= LeastFrames);
        meter.Sorter = () => null;
    }

    /// <summary>Begins the work that the program does on other threads as it launches.</summary>
    public void BeginWarmUp() => warming = WarmUp.Begin();

    /// <summary>
    /// Waits for the warm-up to end, as the program does before it exits: torn down while it is still inside the
    /// native libraries that draw and shape, the process would crash at its exit.
    /// </summary>
    public void Dispose() => WarmUp.Settle(warming, WarmUpPatience);

    /// <summary>Goes to each screen whose scene has not opened yet, and through each change.</summary>
    /// <param name="only">The names of the pictures to go to, or null for all.</param>
    public void OpenScreens(IReadOnlySet<string>? only = null)
    {
        meter.Hurries = true;
        var shots = Shot.All.Where(shot => only?.Contains(shot.Name) ?? true).ToList();
        foreach (var shot in shots.Where(shot => IsScreen(shot.Name) && !meter.FirstOpenings.ContainsKey(shot.Name)))
        {
            using var game = meter.NewGame();
            shot.Stage(game);
        }

        foreach (var shot in shots.Where(shot => Changes.Contains(shot.Name)))
        {
            using var game = meter.NewGame();
            var watched = shot.Change is { } change
                ? shot with { Change = reached => meter.Watch(shot.Name, () => change(reached)) }
                : shot with
                {
                    Reach = reached => meter.Watch(shot.Name, () =>
                    {
                        shot.Reach(reached);
                        reached.Run(1);
                    }),
                };
            watched.Stage(game);
        }

        if (only?.Contains(LanguageName) ?? true)
        {
            ChangeLanguage();
        }

        if (only?.Contains(ResizeName) ?? true)
        {
            Resize();
        }
    }

    private void ChangeLanguage()
    {
        using var game = meter.NewGame();
        game.Start().Relaunch(Save).Settle();
        game.Open(GameContext.SettingsPanel);
        game.Tap("settings_language_btn");
        game.Run(0.5);
        meter.Watch("language", () =>
        {
            game.Tap($"{VeskLanguages.German.ToString().ToLowerInvariant()}_select_btn");
            game.Run(1);
        });
    }

    /// <summary>The canvas laid out and painted anew for a window of another shape.</summary>
    private void Resize()
    {
        using var game = meter.NewGame();
        game.Start().Relaunch(Save).Settle();
        var size = game.Runtime.Stage.WindowSize;
        meter.Watch("resize", () =>
        {
            game.Runtime.Stage.WindowSize = new SKSizeI(size.Width * 9 / 10, size.Height);
            game.Run(1);
        });
    }
}
