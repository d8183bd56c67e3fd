/*
 * Pictures the cheat panel, once opened directly and otherwise through its button as a tester.
 * Menu frames each step with the running time it needs.
 */
namespace Vesk.Workbench;

internal sealed class TesterShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new("CheatPanel-login", game => game.Open(GameContext.CheatPanel)),
        Menu("CheatPanel", _ => { }),
        Menu("CheatPanel-shop", game => game.Tap("cheat_attrequest_btn")),
        Menu("CheatPanel-end", game => game.Find<CheatView>().CheatPanel.Find<ScrollView>()!.Offset = float.MaxValue),
        Menu("CheatPanel-popups", game => game.Tap("cheat_openpopup_btn")),
        Menu("CheatPanel-log", game =>
        {
            game.Tap("cheat_shownoti_btn");
            game.Tap("cheat_close_btn");
            game.Tap("cheat_log_btn");
        }),
    ];

    /// <summary>
    /// The game runs 0.5 between the opening tap and the step, then 1 more so that the step's
    /// result is in the picture.
    /// </summary>
    private static Shot Menu(string name, Action<TestGame> then) => new(name, game =>
    {
        game.AsTester().Tap("cheat_open_btn");
        then(game.Run(0.5));
        game.Run(1);
    });
}
