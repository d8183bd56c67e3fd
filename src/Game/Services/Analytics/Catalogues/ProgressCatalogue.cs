/*
 * Reports tutorial steps, leagues, the favourite team, resource changes, booster use and training.
 * Handlers read most of their context from Data, and OnTutorialChange also writes its counters
 * there, so the numbering lives in Data and not in this object. Resource and booster changes send
 * an event and also call the shared UserProperties, so that the player's standing totals follow
 * the events.
 */
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>Tutorials, leagues, balances, boosters and training.</summary>
public sealed class ProgressCatalogue(AnalyticsReporter reporter, UserProperties user) : AnalyticsCatalogue(reporter)
{
    public override void SetSubscriptions()
    {
        On<TutorialEvents.TutorialState>(OnTutorialChange);
        On<int>(PropertyEvents.ON_LEAGUE_START, league => SendLeague(LEAGUE_START, league));
        On<int>(PropertyEvents.ON_LEAGUE_END, league => SendLeague(LEAGUE_END, league));
        On<string>(LeagueEvents.FAVORITE_TEAM_SELECT, OnFavoriteTeam);
        On<ResourceEvents.Change>(OnResourceChange);
        On<BoosterEvents.OnBoosterUse>(OnBoosterUse);
        On<GYMEvents.OnFinish>(OnTraining);
    }

    private void OnTutorialChange(TutorialEvents.TutorialState state)
    {
        var name = state.TutorialName;
        // A name already in StepNumbers has its count raised and sent, 2 becoming 3. A name that
        // is absent is sent as step 0.
        var step = Data.StepNumbers.ContainsKey(name) ? ++Data.StepNumbers[name] : 0;
        // Tutorials are numbered in the order in which they first appear. If TutorialNumber is 2,
        // a new name gets 3 and keeps it for its later steps.
        if (!Data.TutorialNumbers.TryGetValue(name, out var number))
        {
            Data.TutorialNumbers[name] = number = ++Data.TutorialNumber;
        }

        // Raised by every message, so it counts steps and not tutorials. With a total of 12, the
        // twelfth message is the first to be marked as the end, and later ones stay marked.
        var isEnd = ++Data.TutorialShowedNumber >= GlobalValues.TotalTutorialCount;
        var properties = new EventProperties
        {
            [TUTORIAL_NB] = number,
            [TUTORIAL_NAME] = name,
            [TUTORIAL_STEP_NB] = step,
            [TUTORIAL_STEP_NAME] = state.TutorialStepName,
            [TUTORIAL_END] = isEnd,
            [LEVEL_NUMBER] = Data.CurrentLevel,
        };
        VeskLogger.Log($"FTUE end check: {Data.TutorialShowedNumber}/{GlobalValues.TotalTutorialCount}");
        Send(FTUE, properties);
        VeskBus.Publish(AppsflyerEvents.ON_FTUE_CHANGE, properties);
        Set(PROPERTY_FTUE_STATUS, isEnd);
    }

    private void SendLeague(string name, int league) =>
        Send(name, new() { [LEAGUE_NUMBER] = league, [LEAGUE_NAME] = LeagueName(league) });

    private void OnFavoriteTeam(string team)
    {
        // The event looks the team up by the indexes in Data, and the argument only feeds the user
        // property, so the choice must be stored before the message is published.
        var league = Data.SelectedFavoriteTeamLeagueIndex;
        Set(FAVORITE_TEAM_PROPERTY, team);
        Send(FAVORITE_TEAM_EVENT, new()
        {
            [TEAM_NAME] = GlobalValues.GetTeamName(league, Data.SelectedFavoriteTeamIndex),
            [COUNTRY] = VeskBus.Request<Country?>(LeagueEvents.ON_GET_ACTIVE_COUNTRY)?.countryName,
            [LEAGUE_NAME] = LeagueName(league),
            [LEAGUE_NUMBER] = 0,
        });
    }

    private void OnResourceChange(ResourceEvents.Change change)
    {
        // The sender can mute a change. That also skips the balance property, which then waits for
        // the next reported change or start.
        if (!change.SendEvent)
        {
            return;
        }

        user.SetBalance(change.Type);
        Send(RESOURCE_CHANGE, new()
        {
            [RESOURCE_NAME] = change.ResourceName,
            [CHANGE_AMOUNT] = change.ChangeAmount,
            [BALANCE] = change.Balance,
            [CONTEXT] = VeskContext.CurrentContext,
        });
    }

    private void OnBoosterUse(BoosterEvents.OnBoosterUse use)
    {
        Send(BOOSTER_USE, new()
        {
            [ITEM_TYPE] = use.ItemType,
            [CONTEXT] = VeskContext.CurrentContext,
            [LEVEL_NUMBER] = Data.CurrentLevel,
            [LEAGUE_NUMBER] = Data.CurrentLeague,
            [LEAGUE_NAME] = CurrentLeagueName,
        });
        // Sends the total from Data for this booster; an item that UserProperties does not list
        // sets nothing.
        user.SetBoosterUses(use.ItemType);
    }

    private void OnTraining(GYMEvents.OnFinish training) => Send(TRAINING_EVENT, new()
    {
        [TRAINING_TIME] = training.trainTime,
        [TRAINING_TYPE] = training.trainType,
        [GYM_STAT] = training.statAmount,
        [LEVEL_NUMBER] = training.level_number,
        [LEAGUE_NAME] = training.league_name,
        [LEAGUE_NUMBER] = Data.CurrentLeague,
    });
}
