namespace Vesk.Game.Simulation;

/// <summary>The pace of the match. Values are seconds for each unit of distance unless they say otherwise.</summary>
public sealed class BotBaseStatsSO
{
    /// <summary>Staged passes; in plain seconds, a staged shot or ball out.</summary>
    public float forcePassMult;

    /// <summary>Players running into an incident.</summary>
    public float forceMovementMult;

    public float movementMult;

    /// <summary>Shuffling on the spot while waiting for a restart.</summary>
    public float movementCurrentChunkMult;

    /// <summary>A defender's short step within his cell.</summary>
    public float movementCurrentChunkDefMult;

    /// <summary>Seconds for one of a keeper's positioning moves.</summary>
    public float goalKeeperMovementMult;

    public float penaltyMoveMult;
    public float goKickoffMult;
    public float cornerMoveMult;
    public float throwMoveMult;
    public float freekickMoveMult;
    public float passKickoffMult;

    /// <summary>Corners, and free kicks that are passed.</summary>
    public float cornerPassMult;

    /// <summary>Passes in open play; in plain seconds, a keeper's pass.</summary>
    public float passTime;

    /// <summary>A throw-in that a decision gave.</summary>
    public float passMult;

    /// <summary>Seconds for a turn.</summary>
    public float rotateMult;

    /// <summary>Seconds that a failed tackle costs.</summary>
    public float stunTime;

    public float shootSpeedMult;

    /// <summary>Quick staged moves; in plain seconds, a keeper's catch and his walk to a goal kick.</summary>
    public float fastMult;

    public static BotBaseStatsSO Load() => Content.Load<BotBaseStatsSO>("Simulation/BotBaseStats");
}
