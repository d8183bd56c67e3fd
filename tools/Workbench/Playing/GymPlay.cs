namespace Vesk.Workbench;

/// <summary>Gets into the gym and plays its three games, by pointer alone.</summary>
public static class GymPlay
{
    /// <summary>About four taps a second, as a quick player manages.</summary>
    private const int FramesBetweenTaps = 10;

    extension(TestGame game)
    {
        /// <summary>Goes to the next match, as far as its offer of the gym.</summary>
        public TestGame ReachGymPopup()
        {
            new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.GymPopup));
            return game.Run(0.5);
        }

        public void OpenGymTab()
        {
            game.Tap("navigation_gym_btn");
            game.WaitFor(GameContext.Gym);
        }

        public void ChooseStation(TrainType type) => game.Tap(game.Find<GymManagerView>().Tabs[(int)type]);

        /// <summary>Plays the open station without a mistake until a condition holds.</summary>
        public void TrainUntil(Func<bool> condition)
        {
            var deadline = Time.Unscaled + 120;
            var (rope, treadmill, board) =
                (game.Find<JumpRopeView>(), game.Find<TreadmillView>(), game.Find<TabToBlackView>());
            while (!condition())
            {
                if (Time.Unscaled > deadline)
                {
                    throw new GameStalledException($"The training never came to its end. {game.Describe()}");
                }

                Widget? target = rope.Active ? rope.Rope.Color == Palette.Green ? rope.Pad : null
                    : treadmill.Active ? Array.Find(treadmill.Baloons, baloon => baloon.Scale.X >= 1)
                    : Array.Find(board.Squares, square => square.IsActive);
                if (target is not null)
                {
                    game.TapAt(target.ScreenPosition);
                }

                game.Step(target is null || rope.Active ? 1 : FramesBetweenTaps);
            }
        }
    }
}
