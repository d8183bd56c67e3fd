namespace Vesk.Workbench;

/// <summary>Short ways for a test or a picture to get into a match.</summary>
public static class TestGamePlay
{
    extension(TestGame game)
    {
        /// <summary>Goes to the next match and starts it. The clock has just begun to run.</summary>
        public MatchMakerView KickOff()
        {
            new AutoPlayer(game).PlayUntilKickOff();
            return game.Find<MatchMakerView>();
        }

        /// <inheritdoc cref="AutoPlayer.PlayUntilReview"/>
        public void PlayUntilReview() => new AutoPlayer(game).PlayUntilReview();

        /// <inheritdoc cref="AutoPlayer.PlayMatch"/>
        public float PlayMatch(Skill skill = Skill.Perfect) => new AutoPlayer(game, skill).PlayMatch();
    }
}
