namespace Vesk.Game.Component.Calling.Enums;

/// <summary>Who is calling. Only quests and ad offers ever ring.</summary>
public enum CallingType
{
    Quest = 0,
    TV = 1,
    AdOffer = 2,
    Bett = 3,
}
