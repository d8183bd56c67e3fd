using Vesk.Game;

namespace Vesk.Workbench;

/// <summary>What happens on the pitch besides the football.</summary>
internal sealed class PitchShots : ShotSet
{
    private static readonly Action<DataModel> MidSeason = Saves.AfterMatches(4) + (save => save.IsAllStatFull = true);

    public override IEnumerable<Shot> Shots =>
    [
        InPlay("pause", game => game.Tap("2d_sim_pause_btn")),
        InPlay("thrown", game =>
        {
            var pitch = game.Find<PitchStage>();
            foreach (var type in Enum.GetValues<ThrowType>())
            {
                pitch.Referee.Position = Pitch.At(3 + (2.5f * (int)type), 12 - (4 * (int)type));
                pitch.Throwables.ThrowItem(type);
            }

            game.Run(2.4);
        }),
        InPlay("alarm", game => AngerTheFans(game).Run(2.2)),
        InPlay("fans", game => AngerTheFans(game).RunUntil(() => !game.Find<PitchStage>().Joystick.Interactable)),
    ];

    private static Shot InPlay(string state, Action<TestGame> happen) => new($"Simulation2D-{state}", game =>
    {
        game.KickOff();
        happen(game.Run(1));
        game.Run(0.6);
    })
    { Save = MidSeason };

    private static TestGame AngerTheFans(TestGame game)
    {
        game.Data.refereeChaserWrongDecideAmount = 1;
        new AutoPlayer(game, Skill.Random).PlayUntil(() => GlobalValues.MatchStopType == StopType.Chase);
        return game;
    }
}
