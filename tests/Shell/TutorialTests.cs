namespace Vesk.Tests;

public class TutorialTests
{
    private const TutorialName Step = TutorialName.VarCam2;

    [Fact]
    public void EveryListedStepHasSomethingToShowAndEveryShownStepIsListed()
    {
        using var game = TestGame.Launch();
        var catalogue = game.Resolve<TutorialView>();
        var english = PhraseBook.Read(PhraseBook.English);

        Assert.Equal(catalogue.tutorialSteps.Keys.Order(), catalogue.tutorialData.Keys.Order());
        Assert.All(catalogue.tutorialData.Values, step => Assert.True(
            step.tutorialType == TutorialData.MyType.FullScreen
                ? FullscreenTutorial.All.Any(panel => panel.Name == step.tutorialName)
                : english[step.localizationID] == step.message));
    }

    /// <summary>
    /// After the cards the review's step bar is back at the replay, so the coach sends the player on to the restart by
    /// the words on the button he points at, in every language.
    /// </summary>
    [Fact]
    public void TheCoachAfterTheCardsNamesTheButtonThatGoesOnToTheRestart()
    {
        using var game = TestGame.Launch();
        var hint = game.Resolve<TutorialView>().tutorialData[TutorialName.PositionNextButton].localizationID;
        Assert.All(Enum.GetValues<VeskLanguages>(), language =>
        {
            var texts = PhraseBook.Read(LanguageInfo.At((int)language));
            Assert.Contains(texts[ReviewTexts.Continue.Id], texts[hint], StringComparison.Ordinal);
        });
    }

    /// <summary>The pictures of every step that points with the hand, each on its own screen.</summary>
    public static TheoryData<string> PointingSteps =>
    [
        "FirstEntryPopup-hint", "MainMenu-first-fixture", "PlayEntry-first", "VarScene-tutorial",
        "VarScene-tutorial-pick",
        "VarScene-tutorial-card", "VarScene-tutorial-players", "VarScene-tutorial-cam2", "VarScene-tutorial-back",
        "VarScene-tutorial-ball",
        "VarScene-tutorial-next", "Gym-tutorial", "Tutorial-spotlight", "Tutorial-trivia", "MemoryRoom-tutorial",
    ];

    [Theory]
    [MemberData(nameof(PointingSteps))]
    public void TheHandTouchesTheEdgeOfItsControlAndCoversNoneOfItsWords(string picture)
    {
        const float HaloRoom = 20;

        // Nearer than this to a line of words or another button, on the canvas, the hand reads as lying on it.
        const float Room = 24;
        using var game = new TestGame();
        game.Runtime.Stage.WindowSize = new SKSizeI(540, 960);
        Shot.All.Single(shot => shot.Name == picture).Stage(game);

        var spotlight = Assert.Single(game.Shown<Spotlight>());
        var (lit, fingertip, hand) = (spotlight.Lit!, spotlight.Hand.Fingertip, spotlight.Hand.Area);
        Assert.True(Area.Of(lit).Grown(HaloRoom).Contains(fingertip));
        Assert.False(Area.Of(lit).Grown(-HaloRoom).Contains(fingertip));
        Assert.DoesNotContain(Spotlight.WordsOf(lit), hand.Overlaps);
        Assert.DoesNotContain(Spotlight.WordsOf(spotlight.Message), word => word.Grown(Room).Overlaps(hand));

        // The coach's bubble stands far enough from the control for the hand to bob between them without lying on it.
        Assert.False(Area.Of(spotlight.Message).Overlaps(hand), $"{hand} on the bubble {Area.Of(spotlight.Message)}");

        // It may touch what it points at, but never the icon or the words by which another control is known, nor
        // another control at all, which it would read as pointing at: beside the trivia button, between the tiles above
        // and below it and the fixture to its right, a smaller hand points.
        Assert.DoesNotContain(Spotlight.LabelsBeside(game.Runtime.Stage, lit), hand.Overlaps);
        var others = Spotlight.ControlsBeside(game.Runtime.Stage, lit).Where(hand.Overlaps);
        Assert.Empty(others.Select(control => $"{hand} on {control}"));

        // Nor the plate on which the control shows its own price or value, as the second camera's price.
        Assert.DoesNotContain(Spotlight.WorthOf(lit), hand.Overlaps);

        // In the review the instruction beside the control and the other buttons stay clear of it, with room to spare;
        // but the second camera sits in a row of buttons under the replay's sliders, with no edge that has room for a
        // hand of the usual size: a smaller one points between them. The card, in a row under the player's
        // description, is reached from below.
        var beside = Area.Of(lit).Grown(HandPlacement.HandSize);
        var words = Spotlight.WordsOf(game.Runtime.Stage, label => !label.IsUnder(lit) && !label.IsUnder(spotlight));
        var controls = Spotlight.ControlsBeside(game.Runtime.Stage, lit);
        var isReview = picture.StartsWith("VarScene", StringComparison.Ordinal);
        if (isReview && picture != "VarScene-tutorial-cam2")
        {
            Assert.DoesNotContain(controls, control => control.Grown(Room).Overlaps(hand));
        }

        // The second camera's row has no edge with room to spare beside the buttons: there the hand lies on no
        // slider, which it would read as pointing at, nor on the words of the screen.
        if (picture == "VarScene-tutorial-cam2")
        {
            Assert.DoesNotContain(Spotlight.SlidersBeside(game.Runtime.Stage, lit), hand.Overlaps);
            Assert.DoesNotContain(Spotlight.WordsBeside(lit), hand.Overlaps);
        }

        if (isReview && picture != "VarScene-tutorial-cam2")
        {
            Assert.DoesNotContain(words.Where(beside.Overlaps), word => word.Grown(Room).Overlaps(hand));
        }

        // Among these, the room's tab beside the gym's has no edge with room for a hand, even a smaller one, that
        // leaves the icons and words beside it clear as well: there the hand lets them show through.
        // The words of a screen that the lit one hides whole, as the pitch's hint under the review, are not seen.
        var icons = Spotlight.IconsOf(game.Runtime.Stage, icon => !icon.IsUnder(spotlight)).Where(beside.Overlaps);
        var hasRoom = picture is not "Tutorial-spotlight";
        Assert.Equal(!hasRoom, spotlight.HandIsSeenThrough);
        if (hasRoom)
        {
            Assert.DoesNotContain(icons, hand.Overlaps);
        }
    }

    /// <summary>In the first review, the incident's number under Watch is clear of the frame and the hand.</summary>
    [Fact]
    public void TheFirstReviewsFrameAndHandLeaveTheIncidentsNumberInSight()
    {
        const float Frame = 20 + 6;
        using var game = new TestGame();
        game.Runtime.Stage.WindowSize = new SKSizeI(540, 960);
        Shot.All.Single(shot => shot.Name == "VarScene-tutorial").Stage(game);

        var spotlight = Assert.Single(game.Shown<Spotlight>());
        var number = game.Shown<Label>().Single(label => label.Text.StartsWith("Incident ", StringComparison.Ordinal));
        var words = Area.Of(number, number.TextArea);
        Assert.False(words.Overlaps(Area.Of(spotlight.Lit!).Grown(Frame)), $"{words} under the frame");
        Assert.False(words.Overlaps(spotlight.Hand.Area), $"{words} under the hand");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLitButtonAnswersEvenIfItsScreenIsRebuilt(bool isRebuilt)
    {
        using var game = Launch();
        List<TutorialEvents.TutorialState> reports = [];
        VeskBus.Subscribe<TutorialEvents.TutorialState>(reports.Add);
        var other = game.Show(Kit.PrimaryButton().At(Anchor.Top));
        var lit = Focus(game);

        game.Run(1.5);
        if (isRebuilt)
        {
            lit.Destroy();
        }

        Assert.False(game.CanTap(other));
        game.Tap("lit_btn");

        Assert.True(Step.IsDone);
        Assert.False(VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER));
        Assert.Equal("second_camera", Assert.Single(reports).TutorialStepName);
    }

    /// <summary>
    /// The trivia's introduction on the home screen only points at it: a press elsewhere closes it and does what it was
    /// meant to, as on the missions tab; the pointer has been seen, and does not come back.
    /// </summary>
    [Fact]
    public void ThePointerAtTheTriviaLetsAPressElsewhereThrough()
    {
        var step = TutorialName.TriviaBtn;
        using var game = TestGame.AtHome(Saves.AfterMatches(5) + (save => save.TutorialState[step.ToString()] = false));
        game.Tap("notification_deny_btn");
        var trivia = game.Find<MainMenuView>().Trivia;
        VeskBus.Publish(new FocuserEvents.OnFocus { tutorialName = step, targetRectTransform = trivia, btn = trivia });
        game.RunUntil(() => game.Shown<Spotlight>().Any(spotlight => spotlight.Step == step), 5, "the trivia pointer");
        game.Run(0.5);

        game.Tap("navigation_mission_btn");

        Assert.True(game.Run(0.5).IsOpen(GameContext.QuestSystemUIPopup));
        Assert.Empty(game.Shown<Spotlight>());
        Assert.True(step.IsDone);
    }

    /// <summary>
    /// A tap that a step holds back, on its way or once it shows, is answered: the coach's words shake, and the press
    /// goes to nothing beneath. A tap on the lit control is not held back.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public void ATapTheStepHoldsBackNudgesThePlayerTowardsIt(double tappedAfter)
    {
        using var game = Launch();
        var other = game.Show(Kit.PrimaryButton().At(Anchor.Top));
        var isOtherPressed = false;
        other.AddObservableClickEvent(() => isOtherPressed = true, "other_btn");
        var lit = Focus(game, delay: 1);

        game.Run(tappedAfter);
        game.TapAt(other.ScreenPosition);
        game.RunUntil(() => game.Shown<Spotlight>().Any(), 2);
        var spotlight = game.Shown<Spotlight>().Single();
        var speech = spotlight.Message.FindAll<Row>().First();
        var shaken = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            shaken = Math.Max(shaken, speech.Position.Length());
        }

        Assert.False(isOtherPressed);
        Assert.Equal(1, spotlight.Nudges);
        Assert.True(shaken > 1, $"the words moved {shaken:0.0}");

        game.Run(1.5).Tap(lit);
        Assert.Equal(1, spotlight.Nudges);
        Assert.True(Step.IsDone);
    }

    [Fact]
    public void AStepClosedBeforeItAppearsNeverAppears()
    {
        using var game = Launch();
        Focus(game);

        VeskBus.Publish(new FocuserEvents.OnUnfocus());

        Assert.Empty(game.Run(2).Shown<Spotlight>());
    }

    [Fact]
    public void AnUnknownStepOrAnIdleForcedCloseBlocksNothing()
    {
        using var game = Launch();

        VeskBus.Publish(new FocuserEvents.OnUnfocusForced());
        VeskBus.Publish(new FocuserEvents.OnFocus { tutorialName = TutorialName.GotoGym });

        Assert.False(VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER));
    }

    [Fact]
    public void AFullScreenStepEndsWithItsButton()
    {
        using var game = Launch();
        List<FocuserEvents.OnFocusClosed> closed = [];
        VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(closed.Add);

        VeskBus.Publish(new FocuserEvents.OnFocus { tutorialName = TutorialName.SeasonTutorialFull });
        game.Tap("focuser_next4_btn");

        Assert.Equal(TutorialName.SeasonTutorialFull, Assert.Single(closed).tutorialName);
        Assert.Empty(game.Shown<FocuserFullScreenView>());
    }

    private static TestGame Launch() => TestGame.AtHome(save => save.TutorialState[Step.ToString()] = false);

    private static Button Focus(TestGame game, float delay = 0)
    {
        var lit = game.Show(Kit.PrimaryButton());
        lit.AddObservableClickEvent(() => VeskBus.Publish(new FocuserEvents.OnUnfocus()), "lit_btn");
        VeskBus.Publish(new FocuserEvents.OnFocus
        {
            tutorialName = Step,
            targetRectTransform = lit,
            btn = lit,
            delayDuration = delay,
        });
        return lit;
    }
}
