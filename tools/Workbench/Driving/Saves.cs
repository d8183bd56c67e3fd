namespace Vesk.Workbench;

/// <summary>Changes that make a new player's save into one from later on. They can be joined with +.</summary>
public static class Saves
{
    /// <summary>The tutorial match is played, and the name and flag are chosen.</summary>
    public static readonly Action<DataModel> Onboarded = save =>
    {
        save.IsFirstPlay = false;
        save.isLeagueSelected = save.isFavoriteTeamSelected = save.LiveCountrySetted = true;
        save.Name = save.Nickname = "Alex";
        save.refereeCharacters[save.SelectedRefereeIndex].isUnlocked = true;
    };

    public static readonly Action<DataModel> TutorialsDone = save =>
    {
        save.IsHomeBtnTutorialShowed = true;
        foreach (var tutorial in Enum.GetNames<TutorialName>())
        {
            save.TutorialState[tutorial] = true;
        }
    };

    /// <summary>Nothing is left to explain, but no career match is played yet.</summary>
    public static readonly Action<DataModel> Experienced = Onboarded + TutorialsDone;

    /// <summary>The first matches of the career are played, with believable results.</summary>
    public static Action<DataModel> AfterMatches(int count) => save =>
    {
        var leagues = Atlas.Current.Countries[save.SelectedCountryIndex].leagues;
        (save.CurrentLevel, save.CurrentLeague, save.CurrentLevelInside) = (count, 0, count);
        while (save.CurrentLeague < leagues.Length - 1 && save.CurrentLevelInside >= MatchesOf(save.CurrentLeague))
        {
            save.CurrentLevelInside -= MatchesOf(save.CurrentLeague++);
        }

        for (var match = 0; match < save.CurrentLevelInside; match++)
        {
            save.LevelSuccesses[$"{match}"] = 7.4f + (match * 7 % 5 * 0.5f);
            save.LevelTeamScores[$"{match}"] = [(match + 2) % 3, (match + 1) % 2];
        }

        static int MatchesOf(int league) => 8 + league;
    };
}
