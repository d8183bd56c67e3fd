namespace Vesk.Workbench;

/// <summary>The benchmark's way through the game: the home screen, a match, and then every popup.</summary>
internal sealed class BenchTour(FrameMeter meter)
{
    /// <summary>Far enough into the career for the home screen to be full of buttons.</summary>
    public static readonly Action<DataModel> Save = Saves.Experienced + Saves.AfterMatches(12);

    private const double SecondsAtHome = 10;
    private const int LeastFrames = 30 * Time.FramesPerSecond;

    public FrameSamples Home { get; } = new();

    public FrameSamples Match { get; } = new();

    public FrameSamples Review { get; } = new();

    public double ReviewHitch => meter.FirstOpenings[SceneNames.Review];

    /// <summary>A popup's scene is named after its context.</summary>
    public static bool IsPopup(string scene) => Enum.TryParse<GameContext>(scene, out _);

    public void PlayMatch()
    {
        using var game = meter.NewGame();
        WarmUp.Begin();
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

    /// <summary>Goes to the picture of each popup that has not opened yet.</summary>
    public void OpenPopups()
    {
        meter.Hurries = true;
        foreach (var shot in Shot.All.Where(shot => IsPopup(shot.Name) && !meter.FirstOpenings.ContainsKey(shot.Name)))
        {
            using var game = meter.NewGame();
            shot.Stage(game);
        }
    }
}
