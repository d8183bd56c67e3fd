/*
 * Offers a level field and two buttons: one stores the typed level and asks for the main menu, the
 * other publishes a level end with random scores.
 */
using System.Globalization;

namespace Vesk.Game.Component.Calling;

/// <summary>For trying calls out: jumps to a level, or ends the match with a made-up result.</summary>
public sealed class LevelGroupHelper : Row
{
    private const float FakedShare = 0.75f;

    private readonly TextField _levelTxt = Kit.Field("Level").Grow();

    public LevelGroupHelper()
    {
        var jump = Kit.NeutralButton("Go").Compact();
        var succeed = Kit.PrimaryButton("Success").Compact();
        Own(jump.Clicks.Subscribe(_ => JumpToLevel()));
        Own(succeed.Clicks.Subscribe(_ => FakeSuccess()));
        this.Spaced(Kit.Gap).FillWidth().With(_levelTxt, jump, succeed);
    }

    private static void FakeSuccess()
    {
        // The faked points are 75% of this, with halves rounded to even: 20 gives 15, and 10 gives
        // 7.5, so 8.
        var maxPoint = Rng.Range(10, 30);
        VeskBus.Publish(new LevelEvents.OnLevelEnd
        {
            RefreeMaxPoint = maxPoint,
            RefreeCurrentPoint = MathF.Round(maxPoint * FakedShare),
            TeamScores = [Rng.Range(0, 5), Rng.Range(0, 5)],
        });
    }

    private void JumpToLevel()
    {
        // Text that does not parse as an integer is ignored. The level is stored before the event,
        // so its handlers read the new one.
        if (int.TryParse(_levelTxt.Text, CultureInfo.InvariantCulture, out var level))
        {
            DataView.Data.CurrentLevel = level;
            VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        }
    }
}
