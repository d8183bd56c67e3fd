namespace Vesk.Workbench;

/// <summary>A picture of the real game.</summary>
/// <param name="Name">Its screen's <see cref="GameContext"/>, with "-" and a word for a further state of it.</param>
/// <param name="Reach">Takes the game from the home screen to what is to be shown.</param>
public sealed record Shot(string Name, Action<TestGame> Reach)
{
    /// <summary>A popup that needs nothing but to be opened.</summary>
    public Shot(GameContext popup)
        : this(popup, game => game.Open(popup))
    {
    }

    public Shot(GameContext context, Action<TestGame> reach)
        : this(context.ToString(), reach)
    {
    }

    public static IEnumerable<Shot> All =>
        Discovery.All<ShotSet>().SelectMany(set => set.Shots).OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>A change to the save of <see cref="TestGame.AtHome"/>.</summary>
    public Action<DataModel>? Save { get; init; }

    /// <summary>Starts from a new player's first screen instead of the home screen.</summary>
    public bool FirstLaunch { get; init; }

    /// <summary>
    /// For a change within a screen: the change itself, made once <see cref="Reach"/> has brought the game to where it
    /// begins. The bench times its frames alone, as the opening of what it shows.
    /// </summary>
    public Action<TestGame>? Change { get; init; }

    /// <summary>Launches the game in <paramref name="game"/> and takes it to the screen.</summary>
    public void Stage(TestGame game, int language = 0)
    {
        Action<DataModel> speak = save => save.Language = language;
        game.Start().Relaunch(FirstLaunch ? speak + Save : speak + Saves.Experienced + Save);
        Reach(FirstLaunch ? game : game.Settle());
        Change?.Invoke(game);
    }
}
