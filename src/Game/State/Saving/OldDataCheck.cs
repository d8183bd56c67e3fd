namespace Vesk.Data;

/// <summary>
/// An old save that was written during the world cup holds the player's real place in the career under backup
/// names. They are read before the load, which drops them, and put back after it.
/// </summary>
public sealed class OldDataCheck
{
    public bool IsWorldCupActive { get; private set; }
    public int SelectedCountryIndex { get; private set; }
    public int CurrentLevel { get; private set; }
    public int CurrentLeague { get; private set; }
    public int CurrentLevelInside { get; private set; }

    public void PeekOldData()
    {
        var stored = new StoredValues();
        IsWorldCupActive = stored.PeekStoredValue(nameof(IsWorldCupActive), false);
        if (IsWorldCupActive)
        {
            SelectedCountryIndex = Number("CountryBackupIndex");
            CurrentLevel = Number("CurrentLevelBackupIndex");
            CurrentLeague = Number("CurrentLeagueBackup");
            CurrentLevelInside = Number("CurrentLevelInsideBackupIndex");
        }

        int Number(string name) => stored.HasStoredValue(name) ? stored.PeekStoredValue(name, 0) : 0;
    }

    public Task SetToDataModel()
    {
        if (IsWorldCupActive)
        {
            var data = DataView.Data;
            data.SelectedCountryIndex = SelectedCountryIndex;
            data.CurrentLevel = CurrentLevel;
            data.CurrentLeague = CurrentLeague;
            data.CurrentLevelInside = CurrentLevelInside;
            IsWorldCupActive = false;
        }

        return Task.CompletedTask;
    }
}
