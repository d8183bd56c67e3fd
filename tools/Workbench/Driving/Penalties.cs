using PenaltyMinigame.Gameplay;

namespace Vesk.Workbench;

/// <summary>Plays the penalty shoot-out in a <see cref="TestGame"/>.</summary>
public static class Penalties
{
    extension(TestGame game)
    {
        /// <summary>Ends a match and opens its success popup.</summary>
        public TestGame AfterWonMatch()
        {
            game.StageLevelEnd(rating: 7.5f);
            GlobalValues.GolieData = GolieGameData.Fresh();
            VeskBus.Publish(new LevelEvents.OnLevelLoadCenter());
            game.Open(GameContext.Success);
            return game;
        }

        /// <summary>Goes from the success popup to the moment when the first shot may be taken.</summary>
        public PenaltyView EnterShootOut()
        {
            game.Tap("success_golie_btn");
            game.RunUntil(() => game.CanTap("penalty_exit_btn"));
            return game.Run(0.5).Find<PenaltyView>();
        }

        /// <summary>Walks out of a shoot-out with prizes left, back to the success popup.</summary>
        public SuccessView LeaveShootOut()
        {
            game.Tap("penalty_exit_btn");
            game.Tap("penalty_leave_btn");
            game.WaitFor(GameContext.Success);
            return game.Find<SuccessView>();
        }

        public void Aim(Direction corner) => game.TapAt(game.Find<PenaltyView>().Markers[corner].ScreenPosition);

        /// <summary>Shoots, sits through any video, and waits until the prize has been shown.</summary>
        public void Score(Direction corner)
        {
            var popup = game.Find<PenaltyView>().RewardPopup;
            game.Aim(corner);
            game.RunUntil(() => popup.Active);
            game.RunUntil(() => !popup.Active);
            game.Run(0.7);
        }
    }
}
