/*
 * Lists pictures of the penalty shoot-out and of the success screen that leads to it. The scripts
 * start from a won match and enter the shoot-out from there. Shooting stops at a moment of a
 * single kick, while Scored first makes a number of goals and then photographs what follows.
 */
using PenaltyMinigame.Gameplay;

namespace Vesk.Workbench;

internal sealed class PenaltyShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.SuperGolie, game => game.AfterWonMatch().EnterShootOut()),
        new("SuperGolie-opening", game =>
        {
            // The button is tapped directly, without EnterShootOut, so that the picture falls
            // during the opening.
            game.AfterWonMatch().Tap("success_golie_btn");
            game.Run(1);
        }),
        new("SuperGolie-reopening", game =>
        {
            game.AfterWonMatch().EnterShootOut();
            game.Score(Direction.LEFT_UP);
            game.LeaveShootOut();
            game.Tap("success_golie_btn");
            game.Run(1);
        }),
        new("Success-penalties-left", game =>
        {
            game.AfterWonMatch().EnterShootOut();
            game.Score(Direction.LEFT_UP);
            game.LeaveShootOut();
            game.Run(1.5);
        }),
        new("Success-penalties-spent", game =>
        {
            game.AfterWonMatch().EnterShootOut();
            // Uses up the allowed goals, one direction for each. The range throws if
            // MaxRewardCount is greater than the number of directions.
            Array.ForEach(Enum.GetValues<Direction>()[..GolieGameData.MaxRewardCount], game.Score);
            game.Tap("penalty_return_btn");
            game.Tap("success_golie_btn");
            game.Run(0.5);
        }),
        Shooting("kick", game => game.Run(0.35)),
        Shooting("dive", game => game.Run(1.1)),
        Shooting("net", game =>
        {
            // Waits for the ball's state and not for a fixed time, so the moment holds if the
            // flight gets longer or shorter.
            game.RunUntil(() => !game.Find<PenaltyView>().Field.Ball.Football.Active);
            game.Step(2);
        }),
        Shooting("goal", game =>
        {
            game.RunUntil(() => game.Shows(PenaltyTexts.Goal));
            game.Run(0.5);
        }),
        Scored("exit", goals: 1, game => game.Tap("penalty_exit_btn")),
        Scored("two-goals", goals: 2),
        Scored("result", goals: GolieGameData.MaxRewardCount),
    ];

    /// <summary>
    /// The kick is the same for every moment; only the wait after aiming differs.
    /// </summary>
    private static Shot Shooting(string moment, Action<TestGame> wait) => new($"SuperGolie-{moment}", game =>
    {
        game.AfterWonMatch().EnterShootOut();
        game.Aim(Direction.RIGHT_UP);
        wait(game);
    });

    private static Shot Scored(string state, int goals, Action<TestGame>? then = null) =>
        new($"SuperGolie-{state}", game =>
        {
            game.AfterWonMatch().EnterShootOut();
            // Takes directions in the order of their enum values, so two goals use the first two.
            // The optional step comes after the last goal and before the closing wait.
            Array.ForEach(Enum.GetValues<Direction>()[..goals], game.Score);
            then?.Invoke(game);
            game.Run(0.6);
        });
}
