/*
 * Scales the configured gold and experience by the match rating, doubles them while the bonus is
 * active, and credits the result when Pay is called.
 */
namespace Vesk.Game.Career;

/// <summary>The gold and experience of a match. Halves round to the even number.</summary>
public readonly record struct MatchReward(int Gold, int XP)
{
    private static DataModel Data => DataView.Data;

    /// <summary>
    /// Each step rounds: 25 gold at half the best rating gives 12, which doubles to 24, not 25.
    /// </summary>
    public static MatchReward For(float rating) => new MatchReward(Data.SuccessGoldReward, Data.SuccessXPReward)
        .Times(rating / LeagueScore.Best)
        .Times(Data.IsX2LevelEndActive() ? 2 : 1);

    public MatchReward Times(float factor) => new((int)MathF.Round(Gold * factor), (int)MathF.Round(XP * factor));

    public void Pay()
    {
        ResourceManager.Gold += Gold;
        ResourceManager.XP += XP;
        // Assigned, not added, so it holds only the latest payment's amount.
        Data.AddedGoldForPiggybank = Gold * Data.PiggybankSuccessAmountMultiplyer;
    }
}
