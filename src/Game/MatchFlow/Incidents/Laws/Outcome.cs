namespace Vesk.Game.Incidents;

/// <summary>How the play ends, offences aside.</summary>
public enum Outcome
{
    PlayGoesOn,

    /// <summary>The side that was fouled keeps the ball and is better off with it.</summary>
    Advantage,
    Goal,
    Offside,
    OutOffAttacker,
    OutOffDefender,
    FoulThrow,

    /// <summary>The thrower plays the ball again before anyone else has.</summary>
    SecondTouch,
}
