namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>What the home screen looks into once as it starts.</summary>
public static class LaunchChecks
{
    private static DataModel Data => DataView.Data;

    /// <summary>Gives an older record's referees today's base stats, once.</summary>
    public static void CheckRefereeStatsConditions()
    {
        if (Data.IsStatsUpdated)
        {
            return;
        }

        foreach (var (referee, fresh) in Data.refereeCharacters.Zip(RefereeCharacterData.Defaults()))
        {
            referee.SetStats(fresh.defaultSpeed, fresh.defaultStamina, fresh.defaultFocus);
        }

        var (worn, stats) = (Data.refereeCharacters[Data.SelectedRefereeIndex], Data.refereeStat);
        stats.stamina.staticDefaultValue = worn.defaultStamina;
        stats.focus.staticDefaultValue = worn.defaultFocus;
        stats.speed.staticDefaultValue = worn.defaultSpeed;
        stats.ClearMinMaxValues();
        stats.ResetStats();
        Data.IsStatsUpdated = true;
    }

    /// <summary>Lets the next cup-guess event announce itself, even under the same name.</summary>
    public static void ForgetFinishedGuessEvent()
    {
        if (!Data.GuessEvent.IsActive && !string.IsNullOrEmpty(Data.LastGuessEventShowId))
        {
            Data.LastGuessEventShowId = "";
            VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        }
    }
}
