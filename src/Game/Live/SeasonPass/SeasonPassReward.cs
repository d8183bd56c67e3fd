namespace Vesk.Game.Component.SeasonPass;

/// <summary>What a season step pays or shows. Chests and NoAds are only pictures.</summary>
public enum SeasonPassReward
{
    Gold,
    Booster,
    Energy,
    EnergyInfinite,
    ChestYellow,
    ChestPurple,
    ChestPink,
    ChestBlue,
    Freeze,
    x2Gold,
    NoAds,
    None,
}
