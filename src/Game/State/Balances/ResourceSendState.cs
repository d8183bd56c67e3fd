namespace Vesk.Game.Resource;

/// <summary>A hint that the success panel leaves before it adds its rewards.</summary>
public enum ResourceSendState
{
    None,
    Wait,
    DontWait,
}
