namespace Vesk.Game.Component.SocialMedia;

/// <summary>What following the game can pay.</summary>
public enum SocialMediaRewardType
{
    Gold,
    Energy,
    Booster,
    Ticket,
}
