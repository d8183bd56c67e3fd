namespace Vesk.Game.Career;

/// <summary>Changes which referee of the roster the player is.</summary>
public static class Wardrobe
{
    /// <summary>The trained stats keep their share of the new referee's base values.</summary>
    public static void UnlockAndWear(int entry)
    {
        var data = DataView.Data;
        data.refereeCharacters[entry].isUnlocked = true;
        data.SelectedRefereeIndex = entry;
        VeskBus.Publish(PropertyEvents.ON_REFEREE_EQUIPPED);
        data.refereeStat.MatchSkinStats();
    }
}
