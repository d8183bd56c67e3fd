/*
 * Presses Escape in a simulated game and checks that the key leaves no player stuck and does not
 * quit from a tab or a match. A test makes its own TestGame, presses the key and then runs some
 * game time, so that the press has taken effect before the state is read. The walk through the
 * screens adds an AutoPlayer, which plays on until a screen not yet tried comes up.
 */
namespace Vesk.Tests;

public sealed class BackKeyTests
{
    private static readonly Action<DataModel> PlayPass = save => save.IsSubPlayPass_Sold = true;

    [Fact]
    public void ItNeitherClosesATabNorQuitsFromOne()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(14) + PlayPass);
        foreach (var tab in new[] { "shop", "mission", "room" })
        {
            game.Tap($"navigation_{tab}_btn");
            var opened = game.Run(2).Context;

            game.Press(Key.Escape);
            // A second press shortly after the first must not quit either.
            game.Run(0.3).Press(Key.Escape);

            Assert.NotEqual(GameContext.MainMenu, opened);
            Assert.Equal((opened, false), (game.Context, game.Host.QuitRequested));
        }
    }

    [Fact]
    public void PressedOnEveryScreenFromTheFirstRunIntoTheSecondLeagueItStrandsNobody()
    {
        using var game = TestGame.Launch(PlayPass);
        var player = new AutoPlayer(game);

        // On the bare home screen it quits.
        HashSet<GameContext> tried = [GameContext.MainMenu];
        PlayUntil(() => game.Data.CurrentLevel == 1);
        game.Relaunch(Saves.AfterMatches(7));
        PlayUntil(() => game.Data.CurrentLeague == 1 && game.Context == GameContext.Simulation2D);

        // Proves that the walk met these popups; the set may hold other screens too.
        Assert.Superset(
            new HashSet<GameContext> { GameContext.FirstEntryPopup, GameContext.Success, GameContext.EndOLeaguePopup },
            tried);

        void PlayUntil(Func<bool> goal)
        {
            while (!goal())
            {
                // The goal also ends this run, or the player would play past it while looking for
                // a new screen.
                player.PlayUntil(() => goal() || !tried.Contains(game.Context));
                tried.Add(game.Context);
                game.Run(1).Press(Key.Escape);
                game.Run(1);
            }
        }
    }

    [Fact]
    public void InAMatchItPausesAndResumesAndNeverQuits()
    {
        using var game = TestGame.AtHome(PlayPass);
        game.KickOff();

        game.Run(1).Press(Key.Escape);
        Assert.True(game.Run(0.5).CanTap("2d_sim_resume_btn"));
        game.Press(Key.Escape);

        Assert.Equal((false, false), (game.Run(0.5).CanTap("2d_sim_resume_btn"), game.Host.QuitRequested));
    }
}
