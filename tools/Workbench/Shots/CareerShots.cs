/*
 * Lists the pictures of the career's screens, from the first launch through the menu and match
 * results to the end of a league. Each Shot pairs a name with a script that drives a TestGame to
 * the moment wanted, and may bring a Save that prepares the player's data. Saves are delegates
 * joined with +, which run from left to right, so a later one overrides what an earlier one set.
 * The helpers for the end of a league build on each other: ShowResult goes through RankUp, which
 * goes through EndLeague.
 */
namespace Vesk.Workbench;

public sealed class CareerShots : ShotSet
{
    /// <summary>
    /// AfterMatches runs first, and the level and the place inside the league are then set over its
    /// values.
    /// </summary>
    private static readonly Action<DataModel> LeagueOver = Saves.AfterMatches(7) + (save =>
        (save.CurrentLevel, save.CurrentLevelInside) = (8, 8));

    /// <summary>The fourth league played to an average of exactly its target of 7.2.</summary>
    private static readonly Action<DataModel> FourthLeagueAtTarget = Saves.AfterMatches(37) + (save =>
    {
        (save.CurrentLevel, save.CurrentLevelInside) = (38, 11);
        // Eleven matches, keyed "0" to "10", at 7.2 each, so that their average is the target too.
        save.LevelSuccesses = Enumerable.Range(0, 11).ToDictionary(match => $"{match}", _ => 7.2f);
    });

    /// <summary>
    /// The list is built anew at each reading. A variant's name is that of its screen with a
    /// suffix, as in Success-many.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.MainMenu, game => game.Run(1)) { Save = Saves.AfterMatches(2) },
        new("MainMenu-first", game => game.Run(1)),
        new("MainMenu-cup", game => game.Run(1)) { Save = Saves.AfterMatches(13) + Busy },
        new("MainMenu-last", game => game.Run(1)) { Save = Saves.AfterMatches(7) },
        new(GameContext.PlayEntry, game => Enter(game, "roadmapitem2_btn")) { Save = Saves.AfterMatches(2) },
        new("PlayEntry-replay", game => Enter(game, "roadmapitem0_btn")) { Save = Saves.AfterMatches(2) },
        new("PlayEntry-cup", game => Enter(game, "specialroadmapitem0_btn")) { Save = Saves.AfterMatches(5) },
        new("Simulation2D-ceremony", OpenCeremony) { Save = Saves.AfterMatches(5) },
        new(GameContext.Success, game => AfterMatch(game, GameContext.Success)) { Save = Saves.AfterMatches(2) },
        new("MainMenu-league-question", game => game.Run(3))
        {
            Save = Saves.AfterMatches(1) + LeagueUnexplained,
        },
        new("Success-first", game =>
        {
            // The staged result is changed before the popup opens: it is cut to its first
            // position, whose first two decisions then go to teams 8 and 9.
            var end = game.StageLevelEnd(rating: 9.5f);
            (end.TeamScores, end.positionContainer) = ([1, 2], end.positionContainer[..1]);
            (end.positionContainer[0].decisions[0].teamIndex, end.positionContainer[0].decisions[1].teamIndex) = (8, 9);
            game.Open(GameContext.Success);
            game.Run(2.4);
        })
        { Save = save => (save.CurrentLevel, save.CurrentLevelInside) = (0, 0) },
        new("Success-many", game =>
        {
            var end = game.StageLevelEnd(rating: 7.5f);
            // Appends the positions to themselves, so three would become six, the second half
            // repeating the first.
            end.positionContainer = [.. end.positionContainer, .. end.positionContainer];
            game.Open(GameContext.Success);
            game.Run(2.4);
        })
        { Save = Saves.AfterMatches(2) },
        new("Success-confetti", game =>
        {
            // Staged by hand rather than through AfterMatch, for a higher rating and a picture
            // taken a second sooner, at 1.4 instead of 2.4.
            game.StageLevelEnd(rating: 9.5f);
            game.Open(GameContext.Success);
            game.Run(1.4);
        })
        { Save = Saves.AfterMatches(2) },
        new("Success-toast", game =>
        {
            // The popup has had its 2.4 seconds before the toast appears, and the toast is then
            // caught half a second in.
            AfterMatch(game, GameContext.Success);
            Toasts.Show(SuccessTexts.AllClaimed);
            game.Run(0.5);
        })
        { Save = Saves.AfterMatches(2) },
        new(GameContext.RevivePopup, game => AfterMatch(game, GameContext.RevivePopup)),
        new(GameContext.EndOLeaguePopup, EndLeague) { Save = LeagueOver },
        new("EndOLeaguePopup-failed", EndLeague) { Save = LeagueOver + Poorly },
        new("EndOLeaguePopup-target", EndLeague) { Save = FourthLeagueAtTarget },
        new("RefereeCocard-badge", game => RankUp(game, 3.9)) { Save = LeagueOver },
        new(GameContext.RefereeCocard, game => RankUp(game, 6.5)) { Save = LeagueOver },
        new(GameContext.LeagueResultPopup, ShowResult) { Save = LeagueOver },
        new(GameContext.FirstEntryPopup, game => game.Run(2)) { FirstLaunch = true },
        new("FirstEntryPopup-female", ChooseFemale) { FirstLaunch = true },
        new("FirstEntryPopup-hint", game => game.Run(12)) { FirstLaunch = true },
        FirstPointing("MainMenu-first-fixture", TutorialName.Roadmap1Btn),
        FirstPointing("PlayEntry-first", TutorialName.PlayEntryBtn),
        new("FirstEntryPopup-name", game => game.Open(GameContext.FirstEntryPopup)),
        new("FirstEntryPopup-team", ChooseTeam),
        new(GameContext.FavoriteTeamsArrivedPopup),
        new(GameContext.AvatarSelectionPopup, game => Enter(game, "mainmenu_avatar_btn")),
        new("AvatarSelectionPopup-premium", game => Enter(game, "mainmenu_avatar_btn", "avatar_panel_select_8_btn")),
        new(GameContext.SpecialMatchesPopup) { Save = WithCupMatches },
    ];

    /// <summary>
    /// Marks the league's tutorial as not yet seen. It must follow AfterMatches in the sum to have
    /// the last word.
    /// </summary>
    private static void LeagueUnexplained(DataModel save) =>
        save.TutorialState[nameof(TutorialName.LeagueTutorialFull)] = false;

    /// <summary>
    /// Replaces the whole dictionary, so that no better result remains beside the one of 5.2.
    /// </summary>
    private static void Poorly(DataModel save) => save.LevelSuccesses = new() { ["0"] = 5.2f };

    private static void Busy(DataModel save)
    {
        (save.GoldCount, save.EnergyCount, save.TicketCount, save.CurrentPiggyBankValue) = (12500, 20, 3, 450);
        (save.SelectedCountryIndex, save.SelectedRefereeIndex) = (4, 5);
        save.IsSeasonPassActive = true;
    }

    private static void WithCupMatches(DataModel save)
    {
        // Two cup matches, of which only "5" is marked as played, so both states are in one
        // picture.
        save.VipMatchList = new() { ["5"] = save.VipMatchDatas[0], ["13"] = save.VipMatchDatas[1] };
        save.VipMatchPlayed["5"] = true;
    }

    /// <summary>A new player's game, played on until the tutorial points at this step.</summary>
    private static Shot FirstPointing(string name, TutorialName step) => new(name, game =>
    {
        // Having no spotlight, or an inactive one, counts as not there yet, as does one that
        // points at another step.
        new AutoPlayer(game).PlayUntil(() => Scenes.Find<Spotlight>() is { Active: true } spotlight
            && spotlight.Step == step);
        game.Run(1);
    })
    { FirstLaunch = true };

    /// <summary>
    /// Taps the buttons in the order given, so each must be reachable once those before it are
    /// tapped. Time is run only after the last.
    /// </summary>
    private static void Enter(TestGame game, params string[] buttons)
    {
        Array.ForEach(buttons, button => game.Tap(button));
        game.Run(1);
    }

    private static void OpenCeremony(TestGame game)
    {
        Enter(game, "specialroadmapitem0_btn", "palyentry_freeplay_btn");
        // The 3.5 seconds count from the first flag shown, not from the tap, so the time taken to
        // get there doesn't shift the picture.
        game.RunUntil(() => game.Shown<CeremonyFlag>().Any());
        game.Run(3.5);
    }

    /// <summary>
    /// Stages a result rated 7.5 before opening the popup, so the popup has a finished match to
    /// show.
    /// </summary>
    private static void AfterMatch(TestGame game, GameContext popup)
    {
        game.StageLevelEnd(rating: 7.5f);
        game.Open(popup);
        game.Run(2.4);
    }

    private static void EndLeague(TestGame game)
    {
        // Set before the menu is asked for, so that whatever answers the event finds the league
        // completed.
        game.Data.IsLeagueCompleted = true;
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        game.Run(1.5);
    }

    /// <summary>
    /// Runs half a second less than asked once the cocard is there: 3.9 gives 3.4 and 6.5 gives 6.
    /// Values below 0.5 would make the run negative.
    /// </summary>
    private static void RankUp(TestGame game, double seconds)
    {
        EndLeague(game);
        game.Tap("end_of_league_next_btn");
        game.WaitFor(GameContext.RefereeCocard);
        game.Run(seconds - 0.5);
    }

    private static void ShowResult(TestGame game)
    {
        // Leaves 5.5 seconds of the cocard before its claim button is tapped.
        RankUp(game, 6);
        game.Tap("referee_cocard_claim_btn");
        game.Run(3);
    }

    private static void ChooseFemale(TestGame game)
    {
        game.Tap("character_selection_gender_female_btn");
        // The character is tapped 1.5 seconds after the gender, and the choice then has 2 seconds
        // to play out.
        game.Run(1.5).Tap("firs_char_select_2_btn");
        game.Run(2);
    }

    private static void ChooseTeam(TestGame game)
    {
        // The popup opens first because both views are looked up in the running game. Swapping
        // them directly skips the steps that lead to the team's choice.
        game.Open(GameContext.FirstEntryPopup);
        (game.Find<FirstEntryView>().Active, game.Find<FavoriteTeamSelectorView>().Active) = (false, true);
        game.Run(1);
    }
}
