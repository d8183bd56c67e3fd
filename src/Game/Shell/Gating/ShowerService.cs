namespace Vesk.Game.Shell;

/// <summary>Which features and offers the player's match level allows. An unknown name allows nothing.</summary>
public static class ShowerService
{
    /// <summary>Whether the current level is one of those listed; they are single levels, not a range.</summary>
    public static bool CanShow(string name) => Find(name)?.showLevels?.Contains(DataView.Data.CurrentLevel) == true;

    public static bool CanUnlock(string name) => DataView.Data.CurrentLevel >= UnlockLevel(name);

    /// <summary>Null for a feature without a record, which no level unlocks.</summary>
    public static int? UnlockLevel(string name) => Find(name)?.unlockLevel;

    private static ShowerModel? Find(string name) => DataView.Data.ShowerModels.VeskTryGetValue(name);
}
