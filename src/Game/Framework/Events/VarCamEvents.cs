namespace Vesk.Events;

/// <summary>The choices that the review's card list offers.</summary>
public static class VarCamEvents
{
    public const VarCamEvent RedCard = VarCamEvent.RedCard;
    public const VarCamEvent YellowCard = VarCamEvent.YellowCard;
    public const VarCamEvent Warning = VarCamEvent.Warning;
    public const VarCamEvent Information = VarCamEvent.Information;
}
