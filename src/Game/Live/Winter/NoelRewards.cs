namespace Vesk.Game.Live;

/// <summary>What a winter tier can pay.</summary>
public enum NoelRewards
{
    Gold,
    Booster,
    Skipad,
}
