namespace Vesk.Game.Career;

/// <summary>Moves the referee up a league, by merit or for gold, or starts the same league again.</summary>
public sealed class EndOFLeaguePresenter(EndOfLeagueView view) : IStartable
{
    private const int FallbackGold = 300;

    /// <summary>The league that repeats for ever once the last has been passed.</summary>
    private const int TopLeague = 4;

    private static DataModel Data => DataView.Data;

    private static int NeededGold => Data.GetEconomyValue("endofleague_gold_need", FallbackGold);

    public void Start()
    {
        view.RetryBtn.AddObservableClickEvent(OnRetryButtonClick, "end_of_league_retry_btn");
        view.NextNeededBtn.AddObservableClickEvent(OnNextNeededButtonClick, "end_of_league_next_needed_btn");
        view.NextBtn.AddObservableClickEvent(OnNextButtonClick, "end_of_league_next_btn");
        view.ShowEOL(Leagues.Current, Leagues.Country, NeededGold);
    }

    private static void OnNextButtonClick()
    {
        var finished = Data.CurrentLeague;
        VeskBus.Publish(PropertyEvents.ON_LEAGUE_END, finished);
        Data.CurrentLeague = finished + 1 < Leagues.Country.leagues.Length ? finished + 1 : TopLeague;
        Data.GameSeasonYear++;

        // Staying in the top league moves no clubs, so it has no result to show.
        StartSeason(hasResult: Data.CurrentLeague > finished);
        VeskBus.Publish(GameContext.RefereeCocard);
        Prompts.ShowHome();
    }

    private static void OnRetryButtonClick()
    {
        StartSeason(hasResult: false);
        Prompts.ShowHome();
    }

    private static void OnNextNeededButtonClick()
    {
        if (ResourceManager.Gold < NeededGold)
        {
            Toasts.Show(StoreTexts.NotEnoughGold);
            Popups.Show(GameContext.IAPGoldLitePopup);
            return;
        }

        ResourceManager.Gold -= NeededGold;
        OnNextButtonClick();
    }

    private static void StartSeason(bool hasResult)
    {
        Data.LeagueResultShowed = !hasResult;
        Data.LevelSuccesses = [];
        Data.LevelTeamScores = [];
        Data.IsLeagueCompleted = false;
        Data.CurrentLevelInside = 0;
        GlobalValues.YourTotalScore = 0;
        Data.CallingModel.ResetCallings();
        Popups.Hide(GameContext.EndOLeaguePopup);
    }
}
