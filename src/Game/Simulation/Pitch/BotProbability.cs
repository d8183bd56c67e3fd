namespace Vesk.Game.Simulation;

/// <summary>The chances behind the bots' decisions. All but the last are multiplied by the side's weight.</summary>
public static class BotProbability
{
    public const float BallStealChance = 0.3f;

    /// <summary>Drawn at every frame in which a save is possible.</summary>
    public const float BallSaveChance = 0.3f;

    public const float ShootGoalChance = 0.7f;
    public const float FreekickShootDecideChance = 0.7f;

    /// <summary>In midfield a draw below this passes forward, any other dribbles.</summary>
    public const float DribbleDecideChance = 0.3f;
}
