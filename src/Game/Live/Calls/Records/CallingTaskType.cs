namespace Vesk.Game.Component.Calling.Enums;

/// <summary>The decision that a match fixer asks for.</summary>
public enum CallingTaskType
{
    YellowCard = 0,
    RedCard = 1,
    Warning = 2,
    Offside = 3,
    Penalty = 4,
}
