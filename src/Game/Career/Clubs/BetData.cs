namespace Vesk.Game.Component.Uniform;

/// <summary>The odds that coupons offer on a club. A range runs from X to Y.</summary>
public sealed class BetData
{
    private const float LowestWinOdds = 1.3f;
    private const float HighestWinOdds = 2;

    /// <summary>Whether the table is final and never drawn again.</summary>
    public bool betDataSet;

    public float betMinVal = 0.5f;
    public float betMaxVal = 1;
    public float teamWinMultiplier = 2;
    public Vector2 minGol = new(0, 2);
    public Vector2 yellowCard = new(0, 2);
    public Vector2 redCard = new(0, 2);
    public Vector2 penalty = new(0, 2);
    public Dictionary<BetType, float> betDataDictionary = [];

    public void Init()
    {
        if (betDataSet)
        {
            return;
        }

        betDataDictionary = new()
        {
            [BetType.WinningTeam] = teamWinMultiplier,
            [BetType.MinGoal] = Rng.Range(minGol.X, minGol.Y),
            [BetType.YellowCard] = Rng.Range(yellowCard.X, yellowCard.Y),
            [BetType.RedCard] = Rng.Range(redCard.X, redCard.Y),
            [BetType.Penalty] = Rng.Range(penalty.X, penalty.Y),
        };
    }

    /// <summary>The odds of a bet; evens when a final table lacks it.</summary>
    public float GetBetMultiplier(BetType betType)
    {
        if (betDataDictionary.Count == 0)
        {
            Init();
        }

        return betDataDictionary.GetValueOrDefault(betType, 1);
    }

    internal void DrawRanges(Random dice)
    {
        teamWinMultiplier = float.Lerp(LowestWinOdds, HighestWinOdds, dice.NextSingle());
        minGol = Range();
        yellowCard = Range();
        redCard = Range();
        penalty = Range();

        Vector2 Range() => new(Bound(), Bound());
        float Bound() => float.Lerp(betMinVal, betMaxVal, dice.NextSingle());
    }
}
