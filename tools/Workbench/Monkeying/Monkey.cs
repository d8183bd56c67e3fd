using Vesk.Game;

namespace Vesk.Workbench;

/// <summary>A player without a plan, in a hurry, on a bad day.</summary>
internal sealed class Monkey
{
    private const double SecondsToFindTheWayOut = 600;
    private const double SecondsOfSense = 12;

    private readonly TestGame game;
    private readonly Random random;
    private readonly Skill skill;
    private readonly Mishaps mishaps;
    private readonly Func<string>[] moves;
    private readonly Dictionary<string, int> timesTapped = [];
    private readonly HashSet<GameContext> screens = [];
    private readonly List<string> done = [];
    private Vector2 lastTap;

    public Monkey(TestGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        skill = random.GetItems(Enum.GetValues<Skill>(), 1)[0];
        mishaps = new Mishaps(game, random);
        (int Weight, Func<string> Move)[] table =
        [
            (620, TapButton), (110, TapAnywhere), (40, TapTwice), (40, Drag), (80, Back), (10, Type), (20, Idle),
            (3, PlayToAChange), (12, mishaps.LeaveTheWindow), (8, mishaps.JumpClock), (14, mishaps.BreakService),
            (2, Mishaps.GoOffline), (14, Mishaps.MendServices), (3, mishaps.Resize), (4, mishaps.Relaunch),
        ];
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    public int Taps { get; private set; }

    private bool IsAtHome => game.Context == GameContext.MainMenu && game.CanTap("mainmenu_settings_btn");

    public MonkeyResult Result(MonkeyRound round, string? fault) => new(round, Taps, screens, done, fault);

    public void Move()
    {
        // A match has few buttons and lasts long, so left alone it would get most of the taps.
        var movesOn = Scenes.IsLoaded(SceneNames.Match) && random.Next(4) == 0;
        Do(game.Host.QuitRequested ? mishaps.Relaunch : movesOn ? PlayToAChange : moves[random.Next(moves.Length)]);
    }

    /// <summary>With the services back, it must get home and into a match without starting the game again.</summary>
    public void FindTheWayOut()
    {
        if (game.Host.QuitRequested)
        {
            Do(mishaps.Relaunch);
        }

        Do(Mishaps.MendServices);
        Reach(() => IsAtHome, "the home screen");
        MonkeyChecks.CountersAgreeWithTheRecord(game);
        Reach(() => new AutoPlayer(game).Match is { Pitch.Director.OnKickoff: false }, "a kick-off");
        MonkeyChecks.QuitAndCompareTheSave(game, default);
    }

    /// <summary>The automatic player knows only the main road, so a random tap now and then helps it back.</summary>
    private void Reach(Func<bool> goal, string place)
    {
        var deadline = Time.Unscaled + SecondsToFindTheWayOut;
        while (!goal())
        {
            if (Time.Unscaled > deadline)
            {
                throw new GameStalledException($"No way to {place}. {game.Describe()}");
            }

            Do(() => PlaySensibly(goal));
            if (!goal() && !IsAtHome && game.Context != GameContext.Simulation2D)
            {
                Do(TapButton);
            }
        }
    }

    private void Do(Func<string> move)
    {
        screens.UnionWith(VeskContext.ActiveGameContexts.Values);
        var place = string.Join(' ', VeskContext.ActiveGameContexts.Values);
        done.Add($"[{place}] did not finish {move.Method.Name}");
        done[^1] = $"[{place}] {move()}";

        // Presses in neighbouring frames find the races; longer waits let the game get somewhere.
        game.Step(random.Next(3) == 0 ? random.Next(1, 4) : random.Next(4, 36));
        MonkeyChecks.NoBalanceIsBelowZero();
    }

    /// <summary>Prefers what it has tapped least, or it would hardly get past the nearest close button.</summary>
    private string TapButton()
    {
        var buttons = game.ReachableButtons.ToArray();
        if (buttons.Length == 0)
        {
            game.Run(0.5);
            return TapAnywhere();
        }

        var button = buttons.MinBy(each => random.NextSingle() * (1 + timesTapped.GetValueOrDefault(each.Id)))!;
        timesTapped[button.Id] = timesTapped.GetValueOrDefault(button.Id) + 1;
        Tap(game.PointOn(button)!.Value);
        return $"taps {button.Id}";
    }

    private string TapAnywhere() => $"taps at {Tap(AnyPoint())}";

    /// <summary>In one frame or two, before the screen can answer the first.</summary>
    private string TapTwice()
    {
        var first = TapButton();
        game.Step(random.Next(2));
        return $"{first}, and at once {(random.Next(2) == 0 ? TapButton() : "again " + Tap(lastTap))}";
    }

    private Vector2 Tap(Vector2 point)
    {
        Taps++;
        Input.SendPointerDown(point);
        Input.SendPointerUp(point);
        return lastTap = point;
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        game.Drag(from, to, random.NextDouble() / 2);
        return $"drags from {from} to {to}";
    }

    private string Back()
    {
        game.Press(Key.Escape);
        return "back key";
    }

    private string Type()
    {
        string[] texts = ["Sam", "-1", "99999999999", " ", "<b>{0}</i>", "حكم", "⚽🙂", new('W', 80)];
        var text = texts[random.Next(texts.Length)];
        game.Type(text);
        return $"types {text}";
    }

    private string Idle()
    {
        game.Run(random.Next(1, 8));
        return "waits";
    }

    /// <summary>Stops as a screen comes or goes, which is when a stray press does most harm.</summary>
    private string PlayToAChange()
    {
        var before = Moment();
        return PlaySensibly(() => Moment() != before);

        (GameContext, bool, StopType) Moment() =>
            (game.Context, GlobalValues.IsInVarSceneOn, GlobalValues.MatchStopType);
    }

    /// <summary>Random taps alone would seldom see the end of a match.</summary>
    private string PlaySensibly(Func<bool> goal)
    {
        var end = Time.Unscaled + SecondsOfSense;
        new AutoPlayer(game, skill, random.Next()).PlayUntil(() => Time.Unscaled > end || goal());
        return "plays sensibly";
    }

    private Vector2 AnyPoint() =>
        Vector2.Round(new Vector2(random.NextSingle(), random.NextSingle()) * Stage.CanvasSize);
}
