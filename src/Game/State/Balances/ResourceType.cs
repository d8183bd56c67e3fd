namespace Vesk.Game.Resource;

/// <summary>The player's balances. Ticket skips an ad, Booster is the drink, ChristmasTree an ornament.</summary>
[Flags]
public enum ResourceType
{
    Gold = 1,
    Ticket = 2,
    XP = 4,
    Energy = 8,
    Booster = 16,
    Whistle = 32,
    FreezeTime = 64,
    X2Gold = 128,
    Star = 256,
    ChristmasTree = 512,
}
