namespace Vesk.Game.Component.SeasonPass;

/// <summary>The three things that can be taken from a step.</summary>
public enum SeasonClaim
{
    Free,

    /// <summary>The free reward a second time, for a video.</summary>
    Video,
    Vip,
}
