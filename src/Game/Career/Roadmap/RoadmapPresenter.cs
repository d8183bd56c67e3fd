/*
 * Rebuilds the roadmap at start, on menu events and after certain popups close, and handles taps
 * on its cards. OnSetupView settles the country and favourite club, then publishes a fixture
 * request whose callback, Build, fills the view and checks whether a new player needs a popup or
 * the tutorial match. Taps read the stop that the card holds at that moment, so the handlers are
 * attached only once.
 */
namespace Vesk.Game.Component.Roadmap;

/// <summary>Keeps the roadmap up to date, opens the match that is tapped, and starts a new player off.</summary>
public sealed class RoadmapPresenter(RoadmapView view, RoadmapService service)
{
    private static readonly League.Match TutorialMatch = new() { t1 = 8, t2 = 9 };

    /// <summary>
    /// The record used for the last setup, or null before the first; a different one means that the
    /// account's data was replaced.
    /// </summary>
    private DataModel? builtFor;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        OnSetupView();
        OnButtonClickAssign(view.Items, "roadmapitem");
        OnButtonClickAssign(view.SpecialItems, "specialroadmapitem");
        VeskBus.Subscribe(MenuEvents.SETUP, OnSetupView);
        VeskBus.Subscribe(MenuEvents.SHOW_MAINMENU, OnSetupView);
        VeskBus.Subscribe<LevelEvents.OnLevelLoadCenter>(_ => view.Active = false);
        VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, OnPopupHide);
    }

    private static void OnButtonClickAssign(IEnumerable<RoadmapItem> items, string name)
    {
        foreach (var (index, item) in items.Index())
        {
            // Stop is read inside the handler, not captured here, because each rebuild gives the
            // item a new one.
            item.Button.AddObservableClickEvent(() => OnButtonClick(item.Stop!), $"{name}{index}_btn");
        }
    }

    private static void OnButtonClick(RoadmapStop stop)
    {
        VeskLogger.Log($"RoadmapItem ({stop.levelIndexInside}) clicked! [{stop.itemType}]");
        if (GlobalValues.isInComingSoonLeague)
        {
            Toasts.Show(RoadmapTexts.NoMoreLeagues);
            return;
        }

        // Passed matches go on past this check, so they can be chosen again like the current one.
        if (stop.itemType is ItemType.Future or ItemType.FutureNextLeague)
        {
            Toasts.Show(RoadmapTexts.PlayPreviousFirst);
            return;
        }

        Prompts.StopPointing();
        // The choice is stored before the entry prompt opens, so the prompt comes up with this
        // match already selected.
        stop.Choose();
        if (stop.specialMatchData is not null && !TutorialName.SpecialMatchTutorialFull.IsDone)
        {
            Prompts.Point(TutorialName.SpecialMatchTutorialFull);
        }

        Prompts.ShowOnce(GameContext.PlayEntry);
    }

    /// <summary>A new player picks a referee, plays the tutorial match, and then gives a name and a country.</summary>
    private static void CheckForFirstPlay(RoadmapStop first)
    {
        var hasReferee = Data.refereeCharacters.Any(referee => referee.isUnlocked);
        // On a first play the popup is for the missing referee; later it is for a missing
        // favourite team, once a referee is unlocked.
        if (Data.IsFirstPlay ? !hasReferee : hasReferee && !Data.isFavoriteTeamSelected)
        {
            Prompts.ShowOnce(GameContext.FirstEntryPopup);
        }
        else if (Data.IsFirstPlay && !GlobalValues.is2DSceneLoaded)
        {
            // Set before the load is published, so that another setup does not start the tutorial
            // match again.
            GlobalValues.is2DSceneLoaded = true;
            (first with { fixture = TutorialMatch with { } }).Choose();
            VeskBus.Publish(new LevelEvents.OnLevelLoad());
        }
    }

    private void OnPopupHide(GameContext popup)
    {
        if (popup is GameContext.FirstEntryPopup or GameContext.EndOLeaguePopup or GameContext.AvatarSelectionPopup)
        {
            OnSetupView();
        }
    }

    private void OnSetupView()
    {
        // Another account's record brings its own favourite club.
        var isNewRecord = builtFor != Data;
        // The very first setup also counts as a new record, but asks for the country only if none
        // is set. A later change of record always asks.
        if (!Data.LiveCountrySetted || (isNewRecord && builtFor is not null))
        {
            VeskBus.Publish(LeagueEvents.ON_SET_ACTIVE_COUNTRY);
        }

        // Must come before the fixture request below, so that the fixture is made with the
        // favourite club in place.
        Leagues.Country.InjectFavoriteTeamToCurrentLeaegue(isNewRecord);
        builtFor = Data;
        view.Active = !Data.IsFirstPlay;
        VeskBus.Publish(new LeagueEvents.CreateFixture { OnGet = Build });
    }

    private void Build(League.Match[] fixture)
    {
        // The service's sequence has no end; Take stops it at the number of pooled items, which is
        // also the most that the view accepts.
        RoadmapStop[] stops = [.. service.Stops(fixture).Take(view.Items.Count)];
        view.Show(stops, ahead => (Leagues.Numbered(Data.CurrentLeague + ahead), Data.GameSeasonYear + ahead));
        CheckForFirstPlay(stops[0]);
    }
}
