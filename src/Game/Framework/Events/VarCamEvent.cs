namespace Vesk.Events;

/// <summary>What the player does with a footballer selected in the review.</summary>
public enum VarCamEvent
{
    RedCard,
    YellowCard,
    Warning,
    Information,
    GoBack,
    Clear,
}
