/*
 * Lists pictures of what surrounds the game: splash, settings, message box, offline notice, toasts
 * and tutorials. Toasts are caught by the length of the wait after the tap or call that raises
 * them. The tutorials go through Teach, which publishes a focus step on the bus and waits; the two
 * that point at a button first look it up in its view and pass it along.
 */
namespace Vesk.Workbench;

internal sealed class ShellShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.LoadingGame, ShowSplash),
        new(GameContext.SettingsPanel),
        new("SettingsPanel-languages", ShowLanguages),
        new("SettingsPanel-followed", game => game.Open(GameContext.SettingsPanel))
        {
            Save = save => save.TiktokLinkClicked = true,
        },
        new(GameContext.MessageBox, Ask),
        new(GameContext.ForcedUpdatePopup),
        new("MainMenu-offline", GoOffline),
        new("MainMenu-toasts", PressLockedTabs),
        new("QuestSystemUIPopup-toasts", game =>
        {
            // The missions tab is opened first, so the toasts appear over it and not over the home
            // screen.
            game.Tap("navigation_mission_btn");
            game.Run(1.5);
            PressLockedTabs(game);
        }),
        new("SettingsPanel-toast", game =>
        {
            game.Open(GameContext.SettingsPanel);
            // Shown directly, without signing in, so the picture needs no account.
            Toasts.Show("Sign-In Successful");
            game.Run(0.5);
        }),
        new("SettingsPanel-follow-toast", game => FollowUs(game, 0.5)),
        new("SettingsPanel-follow-toast-fading", game => FollowUs(game, 2.15)),
        new("MainMenu-toast-first", game => game.Run(1).Tap("navigation_gym_btn")) { Save = Saves.AfterMatches(1) },
        new("MainMenu-toast-locked", game =>
        {
            game.Run(1.5).Tap("navigation_room_btn");
            game.Run(0.6);
        })
        { Save = Saves.AfterMatches(3) },
        new("MainMenu-toast-two", game =>
        {
            // The second tap comes 0.4 after the first, so that its toast joins one that is still
            // on the screen.
            game.Run(1.5).Tap("mainmenu_phone_btn");
            game.Run(0.4).Tap("navigation_gym_btn");
            game.Run(0.8);
        })
        { Save = Saves.AfterMatches(1) },
        new("Tutorial-spotlight", PointAtRoom) { Save = Saves.AfterMatches(5) },
        new("Tutorial-trivia", PointAtTrivia) { Save = Saves.AfterMatches(5) },
        .. FullscreenTutorial.All.Select(tutorial => new Shot($"Tutorial-{tutorial.Name}", game =>
            Teach(game, new FocuserEvents.OnFocus { tutorialName = tutorial.Name }))),
    ];

    private static void ShowSplash(TestGame game)
    {
        var splash = game.Find<SplashView>();
        splash.Show();
        // The progress is set by hand to 70%, and a single step follows, not a longer run.
        splash.SetProgress(0.7f);
        game.Step();
    }

    /// <summary>A page of ours that the device cannot open says so in a toast over the settings.</summary>
    private static void FollowUs(TestGame game, double then)
    {
        game.Open(GameContext.SettingsPanel);
        game.Run(0.5);
        // The message is raised directly, so no page is opened. The wait after it chooses the
        // stage of the toast: 0.5 while it stands, 2.15 while it fades.
        Toasts.Show(WebPages.CannotOpen);
        game.Run(then);
    }

    private static void ShowLanguages(TestGame game)
    {
        game.Open(GameContext.SettingsPanel);
        game.Tap("settings_language_btn");
        game.Run(0.5);
    }

    private static void Ask(TestGame game)
    {
        // Borrows the review's texts for the box, so the picture shows wording the game really
        // uses.
        MessageBoxService.ShowMessageBox(new MessageBoxData
        {
            header = ReviewTexts.NoCardHeader,
            message = ReviewTexts.NoCardMessage,
            confirmMessage = ReviewTexts.Confirm,
            icon = Icons.Named("warning"),
        });
        game.Run(0.6);
    }

    private static void GoOffline(TestGame game)
    {
        // The connection is cut only once the home screen is up, and the wait gives the game time
        // to notice.
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        game.Run(2.6);
    }

    private static void PressLockedTabs(TestGame game)
    {
        // Both tabs are tapped with no wait between them, so their toasts come up together.
        game.Tap("navigation_gym_btn");
        game.Tap("navigation_room_btn");
        game.Run(0.8);
    }

    private static void PointAtRoom(TestGame game)
    {
        // The tab is passed twice, as the target to point at and as the button of the step.
        var tab = game.Find<NavigationView>().RoomBtn;
        Teach(game, new() { tutorialName = TutorialName.MemoryRoomBtn, targetRectTransform = tab, btn = tab });
    }

    private static void PointAtTrivia(TestGame game)
    {
        var trivia = game.Find<MainMenuView>().Trivia;
        Teach(game, new() { tutorialName = TutorialName.TriviaBtn, targetRectTransform = trivia, btn = trivia });
    }

    private static void Teach(TestGame game, FocuserEvents.OnFocus step)
    {
        // The step goes out as its own type of message, without a key; the wait lets the tutorial
        // finish coming in.
        VeskBus.Publish(step);
        game.Run(2.2);
    }
}
