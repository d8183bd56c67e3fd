/*
 * Plays the video review of an incident in a simulated game by tapping buttons by id, and checks
 * both what the screen shows and what decision the match receives. Most tests get their game from
 * `Start`, which also subscribes to `MATCH_3D_SCENE_END` and stores the published result in
 * `decision`; `Cards` reads the punishments out of it. A typical test opens an incident with
 * `WatchReview`, makes its choices up to a restart button, and only then reads the decision, since
 * nothing is stored before the review ends. xUnit builds a new instance for each test, so the
 * field starts out null every time.
 */
namespace Vesk.Tests;

public sealed class ReviewTests
{
    /// <summary>
    /// The digit at the end of the two player ids is the index into the incident's `playerIndexes`,
    /// so a card given after `Second` turns up as the second entry of `Cards`.
    /// </summary>
    private const string First = "var_select_soccer_player_0";
    private const string Second = "var_select_soccer_player_1";
    private const string Warning = "var_give_player_warning_btn";
    private const string Yellow = "var_give_player_yellow_card_btn";
    private const string Red = "var_give_player_red_card_btn";
    private const string Continue = "var_continue_btn";
    private const string PlayOn = "var_give_ball_play_advantage_btn";
    private const string OpenVar = "var_open_var_screen_btn";
    private const string CloseVar = "var_close_var_screen_btn";
    private const string CloseOffside = "var_offside_var_screen_panel_back_btn";

    /// <summary>
    /// Holds the latest decision published and is replaced by the next, so assertions about a first
    /// review must come before a second one ends.
    /// </summary>
    private GivenDecision? decision;

    /// <summary>
    /// Reads the field anew at each use, and throws if no review has ended yet. The order is that
    /// of the players, not that in which cards were given.
    /// </summary>
    private IEnumerable<PunishmentType> Cards => decision!.playerGivenData.Take(2).Select(card => card.punishmentType);

    [Fact]
    public void TheChoicesOfEachReviewReachTheMatchAndNoneCarriesOver()
    {
        using var game = Start();
        var foul = Reviews.Foul();
        // Leaves just these two restarts open to the upper team, which is why the corner button
        // below cannot be tapped.
        foul.selectableActionsTeamUp = SelectableActions.FreeKick | SelectableActions.Penalty;
        game.WatchReview(foul);
        game.Choose(Second, Yellow);
        // Once a card is given, the player's own button stops taking taps.
        Assert.False(game.CanTap(Second));
        // Gives the ball to the lower team, steps back and then picks the upper one, so the
        // reported team shows that the later choice replaces the earlier.
        game.Choose(Continue, "var_give_ball_team_down_btn", "var_after_decision_panel_back_btn");
        game.Choose("var_give_ball_team_up_btn");
        Assert.False(game.CanTap("var_after_decision_corner_btn"));
        game.Choose("var_after_decision_penalty_btn");

        Assert.Equal((SelectableActions.Penalty, Team.TeamUp), (decision!.selectedAction, decision.selectedActionTeam));
        Assert.Equal([PunishmentType.None, PunishmentType.Yellow], Cards);
        // The replay scene has to be gone once the decision is made.
        Assert.Empty(game.Shown<SoccerTimelineSceneManager>());

        game.WatchReview(Reviews.Foul());
        // The other player is warned this time: a yellow left over from the first review would
        // show in the second entry. Stepping back from the restart panel and continuing again must
        // not lose the warning either.
        game.Choose(First, Warning, Continue, "var_give_ball_panel_back_btn", Continue, PlayOn);

        Assert.Equal(SelectableActions.Advantage, decision.selectedAction);
        Assert.Equal(DropBallType.DropBall, decision.dropBallDecision);
        Assert.Equal([PunishmentType.Warning, PunishmentType.None], Cards);
    }

    /// <summary>The words ask for a tap on a player: one on his head, away from his button, chooses him.</summary>
    [Fact]
    public void ATapOnAPlayersBodyChoosesHimAsHisButtonDoes()
    {
        using var game = Start();
        var view = game.WatchReview(Reviews.Foul());
        var scene = view.TimelineManager;
        var member = scene.Cast.Members[1];
        var head = scene.WorldToScreen(member.Figure.ToWorld(member.Figure.Skeleton.Position(Bone.Head)));
        var button = view.Pointers.SelectButtons[1].ScreenRect;
        // Guards the test itself: if the head lay on the button, the tap would choose the player
        // through the button and prove nothing about his body.
        Assert.False(button.Contains(head.X, head.Y), $"the head at {head} lies on the button at {button}");

        game.TapAt(head);
        // The raw tap is followed by 1.1 seconds of play before the card is chosen.
        game.Run(1.1).Choose(Yellow, Continue, PlayOn);

        Assert.Equal([PunishmentType.None, PunishmentType.Yellow], Cards);
    }

    [Fact]
    public void EachRestartButtonIsReportedUnderItsOwnName()
    {
        using var game = Start();
        var clicks = new List<string>();
        // Collects the ids of tapped buttons in order, for the last assertion.
        VeskBus.Subscribe<string>(PropertyEvents.ON_BUTTON_CLICK, clicks.Add);
        var view = game.WatchReview(Reviews.Incident(incident => incident.isPositionHasGiveBall));

        // Both lists are sorted before comparing, so the order of the tiles in `Choices` does not
        // matter, but an id added here must go in at its sorted place.
        Assert.Equal(
            [
                "var_decision_corner_btn", "var_decision_freekick_btn", "var_decision_goal_btn",
                "var_decision_offside_btn", "var_decision_out_btn", "var_decision_penalty_btn",
                "var_decision_play_advantage_btn", "var_decision_play_on_btn", "var_decision_send_to_tribune_btn",
                "var_decision_throw_in_btn", "var_decision_turn_over_btn",
            ],
            view.GiveBallPanel.Choices.Values.Select(tile => tile.Id).Order());
        Assert.Equal(
            [
                "var_after_decision_advantage_btn", "var_after_decision_corner_btn", "var_after_decision_freekick_btn",
                "var_after_decision_goal_btn", "var_after_decision_offside_btn", "var_after_decision_out_btn",
                "var_after_decision_penalty_btn", "var_after_decision_throw_in_btn",
            ],
            view.AfterDecisionPanel.Choices.Values.Select(tile => tile.Id).Order());

        game.Choose(Continue);
        // The filter asks only for an incident with a restart to give, so whether the question
        // about a missing card comes up depends on the incident found.
        if (game.Shows("You didn't issue any card"))
        {
            Answer(game, yes: true);
        }

        // Which restarts are open also depends on the incident, so the first tile that takes a tap
        // is used.
        var tile = view.GiveBallPanel.Choices.Values.First(game.CanTap);
        game.Tap(tile);
        // Only the last entry counts, as the buttons tapped on the way here may have been recorded
        // too.
        Assert.Equal(tile.Id, clicks.Last());
    }

    [Fact]
    public void GoingBackKeepsTheCardThatWasGiven()
    {
        using var game = Start();
        game.WatchReview(Reviews.Foul());

        // Visiting the VAR screen makes the carded player selectable again. His card panel is then
        // left by its back button with no new choice, which must not wipe the red.
        game.Choose(Second, Red, OpenVar, CloseVar, Second, "var_go_back_decision_panel_btn", Continue, PlayOn);

        Assert.Equal([PunishmentType.None, PunishmentType.Red], Cards);
    }

    [Fact]
    public void ASecondYellowShowsRedButIsReportedAsYellow()
    {
        using var game = Start();
        // The earlier yellow is put on the second player's bot as part of opening the review, so
        // his pointer carries a yellow mark before anything is chosen.
        var view = game.WatchReview(Reviews.Foul(), bots => bots[1].PlayerGotYellowCard());
        Assert.Contains(Icons.Named("card-yellow"), Marks());

        game.Choose(Second, Yellow);
        Assert.Contains(Icons.Named("card-red"), Marks());
        Assert.DoesNotContain(Icons.Named("card-yellow"), Marks());

        game.Choose(Continue, PlayOn);
        // The marks show what the card amounts to, while the decision names the card that was
        // picked.
        Assert.Equal(PunishmentType.Yellow, Cards.Last());

        // Searches the second player's pointer afresh at each call and skips hidden marks, so the
        // same helper serves before and after the card.
        IEnumerable<Art?> Marks() =>
            view.Pointers.Cards[1].FindAll<Picture>().Where(mark => mark.ActiveInTree).Select(mark => mark.Art);
    }

    [Fact]
    public void ContinuingWithoutACardAsksFirst()
    {
        using var game = Start();
        game.WatchReview(Reviews.Foul());

        game.Choose(Continue);
        Assert.True(game.Shows("You didn't issue any card"));
        Answer(game, yes: false);
        // Answering no leaves the review where it was, so the restart panel must not have opened.
        Assert.False(game.CanTap(PlayOn));

        game.Choose(Continue);
        Answer(game, yes: true);
        Assert.True(game.CanTap(PlayOn));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyASidesFifthRedCardAsksFirst(int redCards, bool asks)
    {
        using var game = Start();
        var foul = Reviews.Foul();
        // The count is set for the team of player 1, the one `Second` selects, and before the
        // review opens. With 4 already shown the new red is the fifth and the question appears;
        // with 3 it is the fourth and goes straight through.
        GlobalValues.SetTeamRedCard(foul.playerIndexes[1].playerTeam, redCards);
        game.WatchReview(foul);

        game.Choose(Second, Red);
        Assert.Equal(asks, game.Shows("Red card forfeit"));
        if (asks)
        {
            Answer(game, yes: true);
        }

        game.Choose(Continue, PlayOn);
        // Both cases end alike: the question delays the red but does not change it once it is
        // confirmed.
        Assert.Equal(PunishmentType.Red, Cards.Last());
    }

    [Fact]
    public void TheScreenAndEachCameraArePaidOnceAReview()
    {
        // The screen costs 50, as the tests with 49 and 50 gold show. That leaves 150 for the two
        // extra cameras together, so 250 falls to 50.
        using var game = Start(save => save.GoldCount = 250);
        var view = game.WatchReview(Reviews.Foul());

        // The second opening and the second switch to camera 1 fall in the same review and must be
        // free; charging again would leave less than 50.
        game.Choose(OpenVar, "var_change_cam_1_", "var_change_cam_2_", CloseVar, OpenVar, "var_change_cam_1_");
        Assert.Same(view.TimelineManager.VarCameras[1], view.TimelineManager.Camera);
        Assert.Equal((50, "50"), (game.Data.GoldCount, view.GoldBadgeBtn.Amount.Text));
        game.Choose(CloseVar, First, Warning, Continue, PlayOn);
        // The button ids count cameras from 0 and the flags from 1, so `var_change_cam_1_` is what
        // sets `isCam2Used`.
        Assert.True(decision is { isVarUsed: true, isCam2Used: true, isCam3Used: true });

        game.WatchReview(Reviews.Foul());
        // What was paid for does not carry over to the next review: the remaining 50 buys the
        // screen alone, so the switch fails and camera 0 stays in use.
        game.Choose(OpenVar, "var_change_cam_1_");
        Assert.Equal(0, game.Data.GoldCount);
        Assert.Same(view.TimelineManager.VarCameras[0], view.TimelineManager.Camera);
    }

    [Fact]
    public void TheDailyAndTheWinterMissionCountEachUseOfTheSecondCameraOnce()
    {
        using var game = Start(save => save.GoldCount = 1000);
        for (var review = 0; review < 2; review++)
        {
            game.WatchReview(Reviews.Foul());
            // Goes to the second camera twice with the first in between. Two reviews make four
            // switches, yet the counters must read 2, one for each review.
            game.Choose(OpenVar, "var_change_cam_1_", "var_change_cam_0_", "var_change_cam_1_", CloseVar);
            game.Choose(First, Warning, Continue, PlayOn);
        }

        // `Single` makes the test fail at once if the daily quest is missing from the slots or
        // appears twice.
        var daily = QuestPeriod.Daily.Slots.Single(slot => slot.questType == QuestItemTypeDivided.Use_Cam2_daily);
        Assert.Equal((2, 2), (daily.questCurrentCounter, game.Data.WinterMissionLog.Cam2Usage));

        // The offside screen looks through the second camera by itself, which is no use the player made of it.
        game.WatchReview(Reviews.Incident(incident => incident.arisingEvent == ArisingEvent.OffSide));
        game.Choose(OpenVar, CloseOffside, OpenVar, "var_offside_var_screen_offside_btn");
        Assert.Equal((2, 2), (daily.questCurrentCounter, game.Data.WinterMissionLog.Cam2Usage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTooLittleGoldTheScreenOpensOnlyForUnlimitedVar(bool isUnlimited)
    {
        // One gold less than the screen costs, so opening it depends on the unlimited product
        // alone. The gold must stay at 49 in both cases, either because nothing is charged or
        // because nothing is bought.
        using var game = Start(save => save.GoldCount = 49);
        if (isUnlimited)
        {
            game.Data.AddInfiniteVARActive("product");
        }

        var view = game.WatchReview(Reviews.Foul());
        game.Choose(OpenVar);

        Assert.Equal(49, game.Data.GoldCount);
        // Exactly one of the two happens: the screen opens, or the message about the missing gold
        // appears.
        Assert.Equal((isUnlimited, !isUnlimited), (view.VarScreen.Active, game.Shows("Not enough gold!")));
        Assert.Equal(!isUnlimited, game.Context == GameContext.IAPGoldLitePopup);
    }

    [Fact]
    public void TheFirstReviewIsSetUpUnderTheCurtainOverTheTwoFramesAfterTheOneThatLoadsItAndThenTheCurtainLifts()
    {
        // Each frame's end, from the one that loads the review: whether the review is open, whether its replay is
        // assigned, and whether all is covered.
        var frames = new List<(bool IsOpen, bool HasReplay, bool IsCovered)>();
        // Replaces the way a frame is run, so that the state can be noted after each step. A test
        // that looked only between calls to `Run` could miss single frames.
        using var game = new TestGame
        {
            RunFrame = runtime =>
            {
                runtime.Step();
                // There is nothing to note until the scene is loaded, so the first entry is the
                // loading frame itself. Four entries are kept, which covers loading, opening,
                // assigning the replay and the first frame of lifting.
                if (Scenes.Get(SceneNames.Review) is { } review && frames.Count < 4)
                {
                    var view = review.Scope.Resolve<VarUIView>();
                    frames.Add((
                        VeskContext.IsContextExist(GameContext.VarScene), view.CurrentPlayableDirector is not null,
                        IsCovered(view)));
                }
            },
        }.Start();
        game.PlayUntilReview();
        // Plays on a little, so that all four frames are recorded even though the review has only
        // just been reached.
        game.Run(0.1);

        // Building the presenters, dressing the cast and dressing the replay's other men in one frame would make it
        // long. Without a renderer nothing is readied under the curtain, so it begins to lift in the frame after.
        Assert.Equal([(false, false, true), (true, false, true), (true, true, true), (true, true, false)], frames);

        // The replay's picture is opaque too, but lies under all.
        static bool IsCovered(VarUIView view) => view.FindAll<Widget>().Any(widget =>
            widget is { IsOpaque: true, ActiveInTree: true, AlphaInTree: 1 } and not WorldView
            && widget.ScreenSize == Stage.CanvasSize);
    }

    [Fact]
    public void TheWipeLastsASecondAndAHalfButBlocksOnlyWhatItCovers()
    {
        using var game = Start();
        var wipe = game.WatchReview(Reviews.Foul()).TransitionCanvas;

        // A single tap, after which the test advances time by hand to hit three moments of the
        // wipe: 0.3 seconds, where it covers the close button; 1.2, where it still runs but has
        // cleared the button; and 1.6, where it is gone.
        game.Tap(OpenVar);
        game.Run(0.3);
        Assert.False(game.CanTap(CloseVar));
        game.Run(0.9);
        Assert.True(wipe.Active && game.CanTap(CloseVar));
        game.Run(0.4);
        Assert.False(wipe.Active);
    }

    [Fact]
    public void TheReplayScrubsBothWaysAndReopensPaused()
    {
        using var game = Start();
        var view = game.WatchReview(Reviews.Foul());
        var (replay, hips) = (view.CurrentPlayableDirector!, view.TimelineManager.Cast.Members[0].GetHips);
        var slider = view.VarScreen.TimelineSliderController.TimelineSlider;
        game.Choose(OpenVar);
        // Opening the screen rewinds the replay to its start.
        Assert.Equal(0, replay.Time);

        game.Drag(slider.PointAt(0), slider.PointAt(0.4f));
        var place = hips.Position;
        // Comes back to 0.4 from the other side. The pose must depend on the time alone, so the
        // hips have to land on exactly the same place as when scrubbing forward.
        game.Drag(slider.PointAt(0.9f), slider.PointAt(0.4f));
        // A second passes without the time moving on, which shows that scrubbing leaves the replay
        // paused.
        game.Run(1);
        // The slider spans the replay less its last 0.1 seconds: in one of 5.1 seconds, 0.4 means
        // 2 seconds.
        Assert.Equal(0.4f * (replay.Duration - 0.1f), replay.Time, 0.01f);
        Assert.Equal(place, hips.Position);

        game.Choose("var_play_pause_btn");
        Assert.True(game.Shows("Playing") && hips.Position != place);
        game.Choose(CloseVar);
        // Closing the screen puts the replay at the slider's far end, even though it was playing a
        // moment before.
        Assert.Equal(replay.Duration - 0.1f, replay.Time);

        game.Choose(OpenVar);
        game.Drag(slider.PointAt(0), slider.PointAt(0.2f));
        // It was playing when the screen was closed, so this shows that reopening stops it and
        // that scrubbing does not start it again.
        Assert.True(game.Shows("Stopped!") && !replay.IsPlaying);
    }

    [Fact]
    public void PausingTheReplayStopsItButLeavesItsTagAsItWas()
    {
        using var game = Start();
        var view = game.WatchReview(Reviews.Foul());
        var (replay, tag) = (view.CurrentPlayableDirector!, view.VarScreen.TimelineSliderController.StateTag.Word);
        var slider = view.VarScreen.TimelineSliderController.TimelineSlider;
        game.Choose(OpenVar, "var_play_pause_btn");
        Assert.Equal((true, "Playing"), (replay.IsPlaying, tag.Text));

        // The same button pauses, but the tag keeps its word. Code that needs to know whether the
        // replay runs must therefore ask `IsPlaying` and not read the tag.
        game.Choose("var_play_pause_btn");
        Assert.Equal((false, "Playing"), (replay.IsPlaying, tag.Text));
        game.Drag(slider.PointAt(0.1f), slider.PointAt(0.3f));
        Assert.Equal((false, "Playing"), (replay.IsPlaying, tag.Text));

        // Only the reopened screen sets the tag back to "Stopped!"; neither the pause nor the drag
        // did.
        game.Choose(CloseVar, OpenVar);
        Assert.Equal((false, "Stopped!"), (replay.IsPlaying, tag.Text));
    }

    [Fact]
    public void TheZoomNarrowsEveryCameraAndTheScreenReopensWide()
    {
        using var game = Start();
        var view = game.WatchReview(Reviews.Foul());
        var (zoom, cameras) = (view.VarScreen.TimelineSliderController.FovSlider, view.TimelineManager.VarCameras);
        game.Choose(OpenVar);
        // Taken before zooming, as the value that reopening must restore.
        var wide = cameras[0].FieldOfView;

        game.Drag(zoom.PointAt(0), zoom.PointAt(1));
        Assert.True(cameras[0].FieldOfView < wide / 2);
        // The zoom belongs to the screen and not to one camera, so switching cameras keeps the
        // same field of view.
        Assert.All(cameras, camera => Assert.Equal(cameras[0].FieldOfView, camera.FieldOfView));

        game.Choose(CloseVar, OpenVar);
        Assert.All(cameras, camera => Assert.Equal(wide, camera.FieldOfView));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOffsideScreenFreezesAtThePassAndItsLineFollowsTheSlider(bool isReversed)
    {
        // Exactly the price of the screen. The second camera that the offside screen uses is
        // reported as used below, yet needs no further gold.
        using var game = Start(save => save.GoldCount = 50);
        var offside = Reviews.Incident(incident =>
            incident.arisingEvent == ArisingEvent.OffSide && incident.isOffsideVarCamReversed == isReversed);
        var view = game.WatchReview(offside);
        var (scene, slider) = (view.TimelineManager, view.TimelineOffsideController.OffsideSlider);

        game.Choose(OpenVar);
        Assert.Equal(offside.offsideVarShowSeconds, view.CurrentPlayableDirector!.Time);
        // Compares one flag for each player in order: the active figures must follow the order of
        // `playerIndexes`, and only those marked as defenders have an outline.
        Assert.Equal(
            offside.playerIndexes.Select(player => player.offsideValues == OffsideValues.Defender),
            scene.Cast.Members.Where(member => member.Active).Select(member => member.HasOutline));
        var middle = scene.OffsideLine.Position;
        game.Drag(slider.PointAt(0.5f), slider.PointAt(0.7f));
        // Measured on the screen and not on the pitch, because with the reversed camera the same
        // move of the slider has to push the line the other way in the world to go right in the
        // picture.
        Assert.True(scene.WorldToScreen(scene.OffsideLine.Position).X > scene.WorldToScreen(middle).X);

        game.Choose(CloseOffside, OpenVar);
        // Reopening returns the line to the middle, so the drag before leaves no trace.
        Assert.Equal(middle, scene.OffsideLine.Position);
        game.Choose("var_offside_var_screen_offside_btn");
        Assert.True(decision is { selectedAction: SelectableActions.OffSide, isCam2Used: true });
        // An offside goes against the side with the ball, so the restart is given to the other
        // team.
        Assert.NotEqual(offside.whichTeamHasBall, decision.selectedActionTeam);
        // The greying of figures belongs to the offside screen and must be undone once the
        // decision is made.
        Assert.DoesNotContain(scene.Cast.Members, member => member.Figure.IsGreyed);
    }

    [Fact]
    public void ALaterOffsideOutlinesOnlyItsOwnDefenders()
    {
        // Enough for opening the screen once in each of the two reviews.
        using var game = Start(save => save.GoldCount = 100);
        game.WatchReview(Reviews.Offside());
        game.Choose(OpenVar, "var_offside_var_screen_goal_btn");

        var later = Reviews.Offside();
        // `FindAll` makes a list at once, so it still holds these men after the next line changes
        // their marks. A lazy query would find none of them later, and `NotEmpty` would fail.
        var defenders = later.playerIndexes.FindAll(player => player.offsideValues == OffsideValues.Defender);
        defenders.ForEach(player => player.offsideValues = OffsideValues.Attacker);
        var scene = game.WatchReview(later).TimelineManager;
        game.Choose(OpenVar);

        Assert.NotEmpty(defenders);
        // Shows that the offside look is really on, without which the absence of outlines would
        // prove nothing.
        Assert.Contains(scene.Cast.Members, member => member.Active && member.Figure.IsGreyed);
        Assert.DoesNotContain(scene.Cast.Members, member => member.HasOutline);
    }

    [Fact]
    public void AnOffsideWithNobodyMarkedShowsNoLineAndItsGoalGoesToTheSideWithTheBall()
    {
        using var game = Start(save => save.GoldCount = 50);
        var offside = Reviews.Offside();
        offside.playerIndexes.ForEach(player => player.offsideValues = OffsideValues.None);
        var scene = game.WatchReview(offside).TimelineManager;

        game.Choose(OpenVar);
        // Gives the line a second in which it could still appear.
        game.Run(1);
        Assert.False(scene.OffsideLine.Active);
        game.Choose("var_offside_var_screen_goal_btn");

        Assert.Equal(
            (SelectableActions.Goal, offside.whichTeamHasBall),
            (decision!.selectedAction, decision.selectedActionTeam));
    }

    [Fact]
    public void TheBackKeyUndoesOneStepAndNothingOnceTheReviewIsOver()
    {
        using var game = Start();
        game.Data.IsSubPlayPass_Sold = true;
        var view = game.WatchReview(Reviews.Foul());

        game.Choose(Second, Yellow, Continue, "var_give_ball_team_up_btn");
        // The first press leaves the choice of restart and returns to the choice of team; the
        // second returns to the players. The decision can then be completed as usual.
        Back();
        Assert.True(game.CanTap(PlayOn));
        Back();
        Assert.True(game.CanTap(Continue));
        game.Choose(Continue, PlayOn);

        // Opens another incident and presses back straight away: the key must not bring up the
        // buttons for selecting players, which would let the review run ahead.
        game.OpenReview(Reviews.Foul());
        Back();
        Assert.False(view.Pointers.SelectButtonsHolder.Active);

        void Back()
        {
            game.Press(Key.Escape);
            game.Run(1.1);
        }
    }

    [Fact]
    public void ADecisionViewWithoutAPlaceIsTakenFromTheShippedOnes()
    {
        using var game = Start();
        var (name, count) = (IncidentLibrary.ReplayName(3), IncidentLibrary.ReplayCount);
        // Must be read before entry 3 is emptied, as it is the value expected from the fallback.
        var shipped = DecisionViews.Of(3, name, count)!.position;
        game.Data.CamValuesData.GetCamValues[3] = new CamValue();

        Assert.Equal(shipped, DecisionViews.Of(3, name, count)!.position);
        // The fallback is not silent: the missing value is logged.
        Assert.True(game.HasLogged("has no dropballcamera value"));
    }

    [Fact]
    public void AClubWearsItsReadyMadeKitAndChangesItWhenTheSidesWouldClash()
    {
        using var game = new TestGame();
        var cast = new SoccerPlayersManager();

        var (up, down) = cast.ChooseKits(Club(21), Club(54));
        // Both clubs ask for a ready-made kit, and for jersey 54 that comes out as
        // `FigureKit.Default`.
        Assert.Equal((SoccerPlayersManager.GetFormaMaterial(21), FigureKit.Default), (up, down));
        Assert.Equal(up.ShirtTrim, up.SocksTrim);

        (up, down) = cast.ChooseKits(Club(1), Club(1));
        // The same club on both sides is the surest clash, so one of the two shirts has to change.
        Assert.NotEqual(up.Shirt, down.Shirt);

        // The nested initializer sets the flag on the `teamColors` that `TeamData` already has and
        // does not build a new one.
        static TeamData Club(int jersey) => new() { jerseyID = jersey, teamColors = { hasOriginalForma = true } };
    }

    [Fact]
    public void TheKeepersAndBystandersOfAReplayAreMenOnThePitch()
    {
        using var game = Start();
        var clubs = Atlas.Current.Countries[0].leagues[0].teams;
        // The expected shirts and numbers below hold only while the game from `Start` is played
        // between these two clubs, the first and the third of the league.
        var (up, down) = (clubs[0], clubs[2]);
        var keepers = 0;
        // The position in the pool doubles as the replay's id, so the incidents must be numbered
        // before any are left out.
        foreach (var (id, incident) in IncidentLibrary.Pool.Index().Take(40))
        {
            var cast = game.OpenReview(incident).TimelineManager.Cast;
            // Starts with the numbers of the players in the incident and grows with each
            // bystander, so no two outfield men of a team can share one.
            var worn = incident.playerIndexes.Select(player =>
                (player.playerTeam, Club(player.playerTeam).teamPlayer[player.playerPosition].jerseyNumber)).ToList();
            // Extras are matched to the replay's bystanders by position, so inactive ones are
            // dropped first to keep the pairs in step.
            foreach (var (extra, actor) in cast.Extras.Where(extra => extra.Active).Zip(Bystanders(id)))
            {
                var club = Club(actor.Team);
                if (actor.IsKeeper)
                {
                    keepers++;
                    var shirt = PitchColors.Keeper(actor.Team, up, down);
                    // The keeper stands right after the outfield players: with `BotsPerSide` of 10
                    // they would take indexes 0 to 9 and he index 10.
                    var number = club.teamPlayer[BotManager.BotsPerSide].jerseyNumber;
                    // The incident's name is on both sides only so that a failure tells which
                    // incident it was.
                    Assert.Equal((incident.name, shirt, number),
                        (incident.name, extra.Look.Kit.Shirt, extra.Look.Number));
                }
                else
                {
                    var number = extra.Look.Number!.Value;
                    var lineUp = club.teamPlayer.Take(BotManager.BotsPerSide).Select(man => man.jerseyNumber);
                    Assert.Contains(number, lineUp);
                    Assert.DoesNotContain((actor.Team, number), worn);
                    worn.Add((actor.Team, number));
                }
            }

            // Closes the review without a decision, so that the next incident can be opened.
            VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_JUST_CLOSE_VARSCENE);
        }

        // Without this the test would pass even if no replay had shown a keeper.
        Assert.True(keepers > 0);

        TeamData Club(Team team) => team == Team.TeamUp ? up : down;

        // The actors of a replay begin with the incident's own players, `CastCount` of them; the
        // rest are the bystanders.
        static IEnumerable<ReplayActor> Bystanders(int id) =>
            IncidentLibrary.GetReplay(id) is var replay ? replay.Actors.Skip(replay.CastCount) : [];
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void InEveryIncidentEachSelectionButtonLiesOnItsPlayerAndCanBePressed()
    {
        using var game = Start();
        foreach (var incident in IncidentLibrary.Pool)
        {
            var view = game.WatchReview(incident);
            // One index serves for the player, his button and his figure, so it is taken before
            // the players who cannot be selected are filtered out.
            foreach (var (index, _) in incident.playerIndexes.Index().Where(player => player.Item.isSelectable))
            {
                var (button, scene) = (view.Pointers.SelectButtons[index], view.TimelineManager);
                var hips = scene.WorldToScreen(scene.Cast.Members[index].GetHips.Position);
                // Being on him means that the button's centre is less than one button width from
                // his hips on the screen. `CanTap` is checked as well, since a button in the right
                // place may still be covered by another.
                var isOnHim = Vector2.Distance(hips, button.ScreenPosition) < button.Size.X;
                Assert.True(isOnHim && game.CanTap(button), $"{incident.name}, player {index}");
            }

            VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_JUST_CLOSE_VARSCENE);
        }
    }

    [Fact]
    public void TheHintsOfTheFirstMatchLeadThroughAWholeReview()
    {
        using var game = TestGame.Launch();
        game.PlayUntilReview();
        // This game does not come from `Start`, so the test has to store the decision itself, and
        // must do so before the review ends.
        VeskBus.Subscribe<GivenDecision>(MatchEvents.MATCH_3D_SCENE_END, given => decision = given);

        Follow("var_first_play_btn");

        // While a hint asks for something else, as for the VAR first, no words ask for a player, and a tap on one is
        // answered by the hint.
        var tapAPlayer = ReviewTexts.TapAPlayer.ToString();
        game.RunUntil(() => game.Shown<Spotlight>().Any(shown => shown.Step == TutorialName.PositionVar));
        game.Run(1);
        Assert.DoesNotContain(tapAPlayer, game.VisibleTexts);
        game.TapAt(game.Find<VarUIView>().Pointers.SelectButtons[1].ScreenPosition);
        Assert.Equal(1, game.Shown<Spotlight>().Single().Nudges);
        Follow(OpenVar);
        var slider = game.Run(2.5).Find<TimelineSliderController>().TimelineSlider;
        game.Drag(slider.PointAt(0), slider.PointAt(0.5f));
        Follow("var_change_cam_1_", CloseVar);
        // With the VAR closed, the request to tap a player has to return within the limit given
        // here.
        game.RunUntil(() => game.VisibleTexts.Contains(tapAPlayer), 3);
        Follow(Second, Yellow);
        game.RunUntil(() => game.Shown<Spotlight>().Any(shown => shown.Step == TutorialName.PositionNextButton));
        Assert.DoesNotContain(tapAPlayer, game.VisibleTexts);
        Follow(Continue, "var_give_ball_team_up_btn");
        // Chosen without `Follow`, so nothing is asserted about a hint for this last button.
        game.Choose("var_after_decision_freekick_btn");

        Assert.Equal([PunishmentType.None, PunishmentType.Yellow], Cards);

        // Each hint leaves one thing to press. Its words stand clear of the frame around it, each frame from its start.
        void Follow(params string[] buttons) => Array.ForEach(buttons, button =>
        {
            // The condition also asserts: `IsClearOfHint` is called each time it is tested, so
            // words that touch the frame for a moment while appearing already fail the test.
            game.RunUntil(() => IsClearOfHint(game, button) && game.CanTap(button));
            // The button has to be open still after 2.5 seconds, so a hint that is only just
            // arriving has time to settle before the reachable buttons are compared.
            game.RunUntil(() => game.Run(2.5).CanTap(button));
            Assert.Equal([button], game.ReachableButtons.Select(reachable => reachable.Id));
            game.Tap(button);
        });
    }

    /// <summary>
    /// The hint that leads to the VAR draws a frame around its button: a tap anywhere on the button or within the
    /// frame, its gold included, opens the VAR, as the button does when no hint is on it.
    /// </summary>
    [Theory]
    [InlineData("on the button's lower edge", 3)]
    [InlineData("between the button and its frame", -6)]
    [InlineData("on the frame's gold", -15)]
    public void TheLitVarButtonAnswersATapAnywhereInItsFrame(string where, float belowTheButton)
    {
        using var game = TestGame.Launch();
        game.PlayUntilReview();
        game.RunUntil(() => game.CanTap("var_first_play_btn"));
        game.Run(2.5).Tap("var_first_play_btn");
        game.RunUntil(() => game.Shown<Spotlight>().Any(shown => shown.Step == TutorialName.PositionVar));
        var view = game.Run(2.5).Find<VarUIView>();
        var rect = view.VarCamButton.ScreenRect;
        // Screen heights grow upwards here, so `rect.Top`, the smaller value, is the button's
        // lower edge. With that edge at 100 the taps land at 103, just inside the button, and at
        // 94 and 85, below it.
        game.TapAt(new Vector2(rect.MidX, rect.Top + belowTheButton));
        Assert.True(game.Run(1.5).Find<VarUIView>().VarScreen.ActiveInTree, $"a tap {where} {rect} opened no VAR");
    }

    /// <summary>Fails where the tutorial's words lie on the frame that it draws around the button.</summary>
    private static bool IsClearOfHint(TestGame game, string button)
    {
        var words = game.Shown<Spotlight>().FirstOrDefault()?.Message;
        var target = game.Shown<Button>().LastOrDefault(shown => shown.Id == button);
        // There is nothing to compare while the words are hidden or the button is not yet shown.
        if (words is { ActiveInTree: true } && target is not null)
        {
            // The frame is taken as the button grown by 28 on every side, so one of 100 by 40
            // gives 156 by 96.
            var (rect, frame) = (PlayInSight.ScreenRect(words), SKRect.Inflate(PlayInSight.ScreenRect(target), 28, 28));
            Assert.False(rect.IntersectsWith(frame), $"the hint at {rect} lies on the frame {frame} of {button}");
        }

        // Trouble is reported by the assertion, not by the result, which is true so that the call
        // can stand in a wait condition.
        return true;
    }

    private static void Answer(TestGame game, bool yes)
    {
        var box = game.Find<MessageBoxView>();
        game.Tap(yes ? box.Confirm : box.Cancel);
        // Lets the answer take effect, so callers can check the screen directly afterwards.
        game.Run(1.1);
    }

    /// <summary>
    /// Not static, because the handler writes to this instance's `decision`. The caller disposes
    /// the game, and `editSave` can change the saved data, such as the gold, that it starts from.
    /// </summary>
    private TestGame Start(Action<DataModel>? editSave = null)
    {
        var game = TestGame.AtHome(editSave);
        VeskBus.Subscribe<GivenDecision>(MatchEvents.MATCH_3D_SCENE_END, given => decision = given);
        return game;
    }
}
