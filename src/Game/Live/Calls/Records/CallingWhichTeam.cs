namespace Vesk.Game.Component.Calling.Enums;

/// <summary>A side of the pitch, not a club.</summary>
public enum CallingWhichTeam
{
    TeamDown = 0,
    TeamUp = 1,
}
