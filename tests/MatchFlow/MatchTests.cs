using Vesk.Game;

namespace Vesk.Tests;

public sealed class MatchTests
{
    [Fact]
    public void TheClockStartsAfterTheBannerAndSlowsForAnIncidentUntilItOpens()
    {
        using var game = TestGame.AtHome();
        var at = Stamps(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, MatchEvents.MATCH_READY_TO_KICKOFF_PASS);
        var match = game.KickOff();
        Assert.Equal(2, at[1] - at[0], 0.06);

        game.Run(1);
        Assert.Equal(2, match.MatchData.matchTime, 0.1);
        game.RunUntil(() => match.CurrentForcedEvent is not null);
        var firedAt = match.MatchData.matchTime;
        Assert.Equal(match.MatchData.levelData.forceEvents[0].EventTime, (int)firedAt);
        game.Run(0.2);
        Assert.Equal(firedAt + 0.05, match.MatchData.matchTime, 0.01);

        game.RunUntil(() => GlobalValues.IsInVarSceneOn, 60);
        var openedAt = match.MatchData.matchTime;
        game.Run(3);
        Assert.Equal(openedAt, match.MatchData.matchTime);
    }

    /// <summary>The referee who leans in to blow is the one chosen, and a later choice shows the next time.</summary>
    [Fact]
    public void TheKickOffRefereeIsTheChosenOneAndFollowsANewChoice()
    {
        using var game = TestGame.AtHome(save => save.SelectedRefereeIndex = 5);
        game.KickOff();
        var banner = game.Find<MatchUIView>().Banner;
        Assert.Equal(FigureLook.Referee(5), banner.Look);

        DataView.Data.SelectedRefereeIndex = 1;
        banner.Play(() => { }, () => { });
        Assert.Equal(FigureLook.Referee(1), banner.Look);
    }

    /// <summary>
    /// The first incident of a league match comes only after the kick-off, when the referee can move, and its
    /// countdown to reach it starts only once it is on show.
    /// </summary>
    [Fact]
    public void TheFirstIncidentOpensAfterTheKickOffAndItsCountdownRunsOnlyFromThen()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        var at = Stamps(MatchEvents.MATCH_READY_TO_KICKOFF_PASS);
        var openedAt = 0f;
        VeskBus.Subscribe<ForceEventUpdated>(MatchEvents.MATCH_OPEN_SITUATION, _ => openedAt = Time.Now);
        var match = game.KickOff();
        var kickedOffAt = at[0];
        Assert.True(kickedOffAt > 0);
        game.RunUntil(() => openedAt > 0, 60);
        Assert.False(match.Pitch.Director.OnKickoff);
        Assert.Equal(match.MatchData.levelData.forceEvents[0].EventTime, (int)match.MatchData.matchTime);
        Assert.True(openedAt - kickedOffAt > 2, $"it opened {openedAt - kickedOffAt:0.0} s after the kick-off");
    }

    /// <summary>
    /// An incident fired just before the break or the end holds the whistle until it has come up and run its
    /// countdown: it never comes up in the break, and is never lost at the end unseen.
    /// </summary>
    [Theory]
    [InlineData(44, MatchEvents.MATCH_HALFTIME)]
    [InlineData(89, MatchEvents.MATCH_FULLTIME)]
    public void AnIncidentOnItsWayHoldsTheWhistleUntilItHasBeenUp(int minute, string whistle)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        VeskBus.Subscribe<LevelData>(
            MatchEvents.MATCH_SCORE_CLEAR_MATCH_BOARD, level => level.forceEvents[0].EventTime = minute);
        var at = Stamps(MatchEvents.MATCH_HALFTIME, MatchEvents.MATCH_FULLTIME);
        var (openedAt, missedAt, shownMinute) = (0f, 0f, 0f);
        VeskBus.Subscribe<ForceEventUpdated>(MatchEvents.MATCH_OPEN_SITUATION, _ => openedAt = Time.Now);
        VeskBus.Subscribe<bool>(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, _ => missedAt = Time.Now);
        VeskBus.Subscribe<float>(MatchEvents.MATCH_TIME, shown => shownMinute = Math.Max(shownMinute, shown));
        var match = game.KickOff();

        // Late in the minute, so that it is still being staged when the whistle is due.
        match.MatchData.matchTime = minute + 0.9f;
        var whistledAt = () => at[whistle == MatchEvents.MATCH_HALFTIME ? 0 : 1];
        game.RunUntil(
            () =>
            {
                // He stays well away, so that the incident runs its whole countdown and is missed.
                if (match.CurrentForcedEvent is { } incident)
                {
                    match.Pitch.Referee.Position = (Pitch.Center * 2) - Pitch.At(incident.eventOccurPositions);
                }

                return whistledAt() > 0;
            },
            60);

        Assert.True(openedAt > 0, "the incident came up");
        Assert.True(missedAt > openedAt + 5 && whistledAt() >= missedAt, $"up {openedAt}, missed {missedAt}");
        Assert.InRange(shownMinute, minute + 1, minute + 1.1);
    }

    /// <summary>
    /// A position that came up as the whistle was held for it stays the referee's while he runs to it, whatever
    /// resumes the match meanwhile (the pause menu, the end of a freeze): the clock stands, and the break or the end
    /// comes only after it has been reached or missed, so neither takes it from him nor counts it against him.
    /// </summary>
    [Theory]
    [InlineData(44, false)]
    [InlineData(89, true)]
    public void AResumeWhileTheRefereeRunsToAPositionAtTheWhistleNeitherMovesTheClockNorBlowsIt(
        int minute, bool byFreeze)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        VeskBus.Subscribe<LevelData>(
            MatchEvents.MATCH_SCORE_CLEAR_MATCH_BOARD,
            level => level.forceEvents[minute < 45 ? 1 : 3].EventTime = minute);
        var at = Stamps(MatchEvents.MATCH_HALFTIME, MatchEvents.MATCH_FULLTIME);
        var missedAt = 0f;
        VeskBus.Subscribe<bool>(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, _ => missedAt = Time.Now);
        var match = game.KickOff();
        var director = Scenes.Get(SceneNames.Match)!.Scope.Resolve<MatchMakerPresenter>();
        match.IsHalfTimeGiven = minute > 45;
        match.MatchData.matchTime = minute + 0.9f;
        game.RunUntil(() => GlobalValues.IsInVarSceneOn, 60);
        var openAt = match.MatchData.matchTime;
        Assert.Equal(minute + 1, openAt);

        // He stays away from the pin, so that the position runs its whole countdown.
        match.Pitch.Referee.Position = (Pitch.Center * 2) - Pitch.At(match.CurrentForcedEvent!.eventOccurPositions);
        game.Run(1.5);
        if (byFreeze)
        {
            GlobalValues.MatchStopType = StopType.Freeze;
            director.StopMatch();
            game.Run(0.5);
            director.BoosterContunieMatch();
        }
        else
        {
            VeskBus.Publish(MatchEvents.MATCH_PAUSE);
            game.Run(0.5);
            VeskBus.Publish(MatchEvents.MATCH_RESUME);
        }

        game.Run(0.5);
        Assert.Equal(openAt, match.MatchData.matchTime);
        Assert.Equal(0, at[0] + at[1]);

        game.RunUntil(() => at[minute < 45 ? 0 : 1] > 0, 20);
        Assert.True(missedAt > 0 && at[minute < 45 ? 0 : 1] >= missedAt, $"missed {missedAt}, whistle {at[0] + at[1]}");
    }

    [Fact]
    public void FullTimeSettlesTheWaitingCouponAndLeavesAFinishedOneAlone()
    {
        using var game = TestGame.AtHome();
        var (waiting, finished) = (Coupon(BetStates.Waiting), Coupon(BetStates.Resulted));
        game.Data.couponDataNew = [waiting, finished];
        game.Data.refereeStat.Maximize();
        var at = Stamps(MatchEvents.MATCH_FULLTIME);
        var match = game.KickOff();
        match.IsHalfTimeGiven = true;
        (match.MatchData.matchTime, match.MatchData.score) = (89.9f, new ScorePair(3, 1));

        game.RunUntil(() => GlobalValues.levelEndData is not null);

        Assert.Equal(2.5, Time.Now - at[0], 0.06);
        Assert.Equal([1, 3], GlobalValues.levelEndData!.TeamScores);
        Assert.Equal(BetStates.Resulted, waiting.betState);
        Assert.Equal((1, 4), (waiting.winningTeamBet.realizedResult, waiting.minGoalBet.realizedResult));
        Assert.Equal(SubWager.None, finished.minGoalBet.realizedResult);
        var stats = game.Data.refereeStat;
        var director = Scenes.Get(SceneNames.Match)!.Scope.Resolve<MatchMakerPresenter>();
        Assert.Equal((stats.speed.maxValue, stats.stamina.maxValue, stats.focus.maxValue), director.FinalRefereeStats);
        Assert.Equal(0, game.Data.refereeStat.speed.bonusValue);

        static BetCouponData Coupon(BetStates state)
        {
            var league = VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE);
            int[] clubs = [league.Club(league.matches[0].t1).teamId, league.Club(league.matches[0].t2).teamId];
            return new BetCouponData { betState = state, betTeamsID = clubs, minGoalBet = new SubWager(2, 1) };
        }
    }

    [Fact]
    public void TheLevelEndNamesTheSameWinnerByItsScoresItsResultAndItsTeams()
    {
        using var game = TestGame.AtHome();
        var match = game.KickOff();
        var winner = match.MatchData.levelData.teamUpData.teamName;
        match.IsHalfTimeGiven = true;
        (match.MatchData.matchTime, match.MatchData.score) = (89.9f, new ScorePair(2, 0));

        game.RunUntil(() => GlobalValues.levelEndData is not null);
        var end = GlobalValues.levelEndData!;
        var report = Journal.Named("LevelEnd").Single();

        Assert.Equal([0, 2], end.TeamScores);
        Assert.Equal(
            (winner, winner, winner),
            (end.TeamScores[0] > end.TeamScores[1] ? end.TeamAName : end.TeamBName,
                end.Result == LevelEvents.GameResult.team_a_won ? end.TeamAName : end.TeamBName,
                $"{report[$"{report["match_result"]}" == "team_a_won" ? "team_a" : "team_b"]}"));
    }

    [Fact]
    public void AFifthRedCardForfeitsTheMatchEvenOnTheStrokeOfHalfTime()
    {
        using var game = TestGame.AtHome();
        var (level, refereed) = (game.Data.CurrentLevel, game.Data.WinterMissionLog.MatchesPlayed);
        var match = game.KickOff();
        (match.MatchData.matchTime, match.MatchData.score) = (42.5f, new ScorePair(2, 2));

        for (var card = 0; card < 5; card++)
        {
            VeskBus.Publish(MatchEvents.MATCH_RED_CARD, Team.TeamUp);
        }

        game.RunUntil(() => GlobalValues.levelEndData is not null, 5);
        Assert.Equal([3, 0], GlobalValues.levelEndData!.TeamScores);
        Assert.Equal(LevelEvents.GameResult.team_a_won, GlobalValues.levelEndData.Result);

        // A forfeited match was refereed to its end: what the locks count and the winter's count move together.
        game.RunUntil(() => game.Data.CurrentLevel > level, 5);
        Assert.Equal((level + 1, refereed + 1), (game.Data.CurrentLevel, game.Data.WinterMissionLog.MatchesPlayed));
    }

    /// <summary>
    /// A match that ends by a forfeit while the referee runs to a position takes the position with it: it is not
    /// counted missed, as its time ran out only after the end, and the pin and its countdown go with the whistle.
    /// </summary>
    [Fact]
    public void APositionThatTheEndCutsShortIsNotCounted()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        var decided = 0;
        VeskBus.Subscribe<bool>(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, _ => decided++);
        var match = game.KickOff();
        game.RunUntil(() => GlobalValues.IsInVarSceneOn, 60);
        match.Pitch.Referee.Position = (Pitch.Center * 2) - Pitch.At(match.CurrentForcedEvent!.eventOccurPositions);
        game.Run(4);
        for (var card = 0; card < 5; card++)
        {
            VeskBus.Publish(MatchEvents.MATCH_RED_CARD, Team.TeamUp);
        }

        game.RunUntil(() => GlobalValues.levelEndData is not null, 10);
        game.Run(3);

        Assert.Equal(0, decided);
        Assert.Empty(GlobalValues.levelEndData!.positionContainer);
    }

    [Fact]
    public void HalfTimeTurnsTheCameraAndTheSameSideKicksOffAgain()
    {
        using var game = TestGame.AtHome();
        var match = game.KickOff();
        var kickers = new List<Team>();
        VeskBus.Subscribe<Team>(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, kickers.Add);
        match.MatchData.matchTime = 44.99f;

        game.RunUntil(() => match.MatchData.matchTime > 45.5f, 15);

        Assert.Equal([Team.TeamUp], kickers);
        Assert.Equal(180, match.Pitch.Camera.Roll);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void OnlyALevelFinalGoesToItsTieBreakerAndOnlyOnce(int goalsUp, int tieBreakers)
    {
        using var game = TestGame.AtHome();
        var match = game.KickOff();
        var started = 0;
        VeskBus.Subscribe(MatchEvents.SPECIAL_MATCH_TIE_BREAKER, () => started++);
        GlobalValues.IsSpecialMatch = match.IsHalfTimeGiven = true;
        (match.MatchData.matchTime, match.MatchData.score) = (85.01f, new ScorePair(goalsUp, 1));

        game.Run(0.3);

        Assert.Equal(tieBreakers, started);
    }

    [Fact]
    public void TheTutorialMatchStartsLateAndLeavesTheCareerWhereItWas()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        player.PlayUntilKickOff();
        Assert.Superset(new HashSet<string> { "TeamA", "TeamB", "2", "1" }, game.VisibleTexts.ToHashSet());
        Assert.Equal(75, game.Shown<MatchClock>().Single().Minutes);

        game.RunUntil(() => game.CanTap("2d_sim_remove_ads_btn"));
        game.Tap("2d_sim_remove_ads_btn");
        game.WaitFor(GameContext.IAPNoAdsPackPopup, 1);
        Popups.Hide(GameContext.IAPNoAdsPackPopup);

        Assert.Equal(9.5f, player.PlayMatch());
        game.WaitFor(GameContext.Success, 1);
        Assert.Equal((0, false, 25), (game.Data.CurrentLevel, game.Data.IsFirstPlay, game.Data.EnergyCount));

        // It is no league match: neither the locks nor the winter event's "Referee 5 matches" count it.
        Assert.Equal(0, game.Data.WinterMissionLog.MatchesPlayed);
        Assert.Empty(game.Data.LevelSuccesses);
        Assert.Empty(game.Data.starPayloads);
    }

    [Fact]
    public void FreezeHoldsTheClockForItsTimeAndOnlyThePanelsOwnPopupResumesABooster()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        (ResourceManager.FreezeTime, ResourceManager.X2Gold) = (1, 2);
        var match = game.KickOff().MatchData;
        var doubleGold = game.Find<BoosterPanelView>().X2GoldButton;

        game.Tap("2d_sim_freeze_booster_btn");
        game.Tap("2d_sim_x2_gold_booster_btn");
        game.Tap("2d_sim_x2_gold_booster_btn");
        var frozenAt = match.matchTime;
        game.Run(9);
        Assert.Equal((frozenAt, 0, 1), (match.matchTime, ResourceManager.FreezeTime, ResourceManager.X2Gold));

        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PAUSE);
        Popups.Hide(GameContext.IAPGoldLitePopup);
        game.Run(3);
        Assert.True(doubleGold.IsActive);

        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_RESUME);
        game.Run(1.5);
        Assert.False(doubleGold.IsActive);
        Assert.True(match.matchTime > frozenAt);
    }

    [Fact]
    public void ABoosterTappedBeforeTheWhistleSaysWhyAndOneUsedUpLooksUsedUntilMoreIsBought()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        (ResourceManager.X2Gold, ResourceManager.Booster) = (1, 0);
        var isPlaced = false;
        VeskBus.Subscribe(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, () => isPlaced = true);
        new AutoPlayer(game).PlayUntil(() => isPlaced);
        var panel = game.Find<BoosterPanelView>();
        var (doubleGold, drink) = (panel.X2GoldButton, panel.DrinkBoosterButton);
        static bool LooksUsable(BoosterButton button) => !button.Btn.FindAll<Picture>().Any(part => part.Grey);
        static bool OffersMore(BoosterButton button) =>
            button.Btn.FindAll<Label>().Any(label => label is { Text: "+", ActiveInTree: true });

        game.Tap("2d_sim_x2_gold_booster_btn");
        Assert.True(game.Shows("once the whistle has gone"));
        Assert.Equal((1, false), (ResourceManager.X2Gold, doubleGold.IsActive));

        game.KickOff();
        Assert.True(LooksUsable(doubleGold));
        Assert.False(LooksUsable(drink));
        Assert.True(OffersMore(drink));
        game.Tap("2d_sim_x2_gold_booster_btn");
        Assert.True(doubleGold.IsActive);
        game.RunUntil(() => !doubleGold.IsActive, doubleGold.Duration + 2);
        Assert.False(LooksUsable(doubleGold));
        Assert.True(OffersMore(doubleGold));

        ResourceManager.X2Gold = 1;
        game.Step();
        Assert.True(LooksUsable(doubleGold));
        Assert.False(OffersMore(doubleGold));
    }

    /// <summary>
    /// A booster tapped as the whistle goes says why it waits, in a toast that stands under the whistle's card on the
    /// still pitch while the card waits, and then over the foot of the pitch, off the referee, the ball, the rating,
    /// the boosters and the stick, and goes as soon as the boosters can be used.
    /// </summary>
    [Fact]
    public void TheToastThatSaysWhyABoosterWaitsKeepsOffPlayAndGoesWhenTheBoostersCanBeUsed()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        new AutoPlayer(game).PlayUntil(() => game.CanTap("2d_whistle_ui_btn"));
        var panel = game.Find<BoosterPanelView>();
        var sight = game.Find<PitchStage>().Sight;
        var toast = BoosterTexts.AfterTheWhistle.Text;
        var (strip, rating) = (game.Find<MatchUIView>().Strip, game.Find<MatchUIView>().Rating);
        var (boosters, card, pitch) = (panel.Row, game.Find<MatchMakerView>().WhistleCard, game.Find<PitchStage>());
        bool IsInItsPlace(SKRect rect) => card.ActiveInTree
            ? rect.Bottom <= card.ScreenRect.Top && rect.Top >= strip.ScreenRect.Bottom
            : rect.Top >= strip.ScreenRect.Bottom && !rect.IntersectsWith(rating.ScreenRect)
                && !rect.IntersectsWith(pitch.StickAtRest);
        bool IsOverPlay() => game.Shown<IGNotiItem>().Any(item => item.Message == toast && item.AlphaInTree > 0
            && (item.ScreenRect.IntersectsWith(sight.RefereeRect) || item.ScreenRect.IntersectsWith(sight.BallRect)
                || !IsInItsPlace(item.ScreenRect) || item.ScreenRect.IntersectsWith(boosters.ScreenRect)));
        string Where() => string.Join(", ", game.Shown<IGNotiItem>().Select(item => $"{item.ScreenRect}"))
            + $" over the strip {strip.ScreenRect}, the rating {rating.ScreenRect}, the boosters {boosters.ScreenRect}";

        game.Tap("2d_sim_x2_gold_booster_btn");
        Assert.True(game.Run(0.5).Shows(toast));
        Assert.False(IsOverPlay(), Where());

        // Tapped again and again until the kick-off, so that one is showing when it comes.
        game.Tap("2d_whistle_ui_btn");
        for (; panel.IsPassive; game.Step())
        {
            if (!game.Shows(toast))
            {
                game.TapAt(panel.X2GoldButton.Btn.ScreenPosition);
            }

            Assert.False(IsOverPlay(), Where());
        }

        game.Step(2);
        Assert.False(game.Shows(toast));
        Assert.Equal(1, ResourceManager.X2Gold);
    }

    /// <summary>
    /// The no-ads button, tapped where it is drawn, opens its offer over a running match and holds the clock until it
    /// closes; on hold before the whistle it looks so and says why nothing opens.
    /// </summary>
    [Fact]
    public void TheNoAdsButtonTappedWhereItIsDrawnOpensItsOfferInPlayAndSaysWhyNotOnHold()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        var isPlaced = false;
        VeskBus.Subscribe(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, () => isPlaced = true);
        new AutoPlayer(game).PlayUntil(() => isPlaced);
        var button = game.Find<MatchUIView>().RemoveAdsButton;
        game.Run(Button.SettleTime);

        game.TapAt(button.ScreenPosition);
        Assert.True(game.Run(0.5).Shows(BoosterTexts.OfferAfterTheWhistle.Text));
        Assert.Equal((true, false), (button.Grey, game.IsOpen(GameContext.IAPNoAdsPackPopup)));

        var match = game.KickOff().MatchData;
        game.Run(1);
        Assert.False(button.Grey);
        game.TapAt(button.ScreenPosition);
        Assert.True(game.IsOpen(GameContext.IAPNoAdsPackPopup));
        var stoppedAt = match.matchTime;
        game.Run(2);
        Assert.Equal(stoppedAt, match.matchTime);

        Popups.Hide(GameContext.IAPNoAdsPackPopup);
        game.Run(2);
        Assert.True(match.matchTime > stoppedAt);
    }

    /// <summary>A locked booster answers a tap as a locked button at home does, before and after the whistle.</summary>
    [Fact]
    public void ALockedBoosterTappedSaysHowManyMatchesOpenItAndIsNotSpent()
    {
        using var game = TestGame.AtHome();
        (ResourceManager.FreezeTime, ResourceManager.X2Gold) = (1, 1);
        var isPlaced = false;
        VeskBus.Subscribe(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, () => isPlaced = true);
        new AutoPlayer(game).PlayUntil(() => isPlaced);
        var panel = game.Find<BoosterPanelView>();
        Assert.True(panel.FreezeButton.IsLocked && panel.X2GoldButton.IsLocked);
        var freezeToast = GatingTexts.PlayToUnlock.With(panel.FreezeButton.UnlockLevel);

        game.Tap("2d_sim_freeze_booster_btn");
        Assert.True(game.Shows(freezeToast));

        game.KickOff();
        game.Run(3);
        game.Tap("2d_sim_x2_gold_booster_btn");
        Assert.True(game.Shows(GatingTexts.PlayToUnlock.With(panel.X2GoldButton.UnlockLevel)));
        Assert.False(panel.X2GoldButton.IsActive);
        Assert.Equal((1, 1), (ResourceManager.FreezeTime, ResourceManager.X2Gold));
    }

    /// <summary>
    /// The last freeze, as its run ends, ignores a tap that was meant for it running, and only then offers its shop;
    /// the offer holds the match and the countdown of the incident on show, which goes on from where it was.
    /// </summary>
    [Fact]
    public void AFreezeJustUsedUpOpensItsShopOnlyAfterAMomentAndTheShopHoldsTheIncident()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        ResourceManager.FreezeTime = 1;
        var (openedAt, decidedAt) = (0f, 0f);
        VeskBus.Subscribe<ForceEventUpdated>(MatchEvents.MATCH_OPEN_SITUATION, _ => openedAt = Time.Now);
        VeskBus.Subscribe<bool>(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, _ => decidedAt = Time.Now);
        var match = game.KickOff();
        var freeze = game.Find<BoosterPanelView>().FreezeButton;
        game.Tap("2d_sim_freeze_booster_btn");
        game.RunUntil(() => !freeze.IsActive, freeze.Duration + 2);

        game.TapAt(freeze.Btn.ScreenPosition);
        Assert.False(game.IsOpen(GameContext.FreezeTimePopup));
        game.Run(Button.SettleTime);
        game.TapAt(freeze.Btn.ScreenPosition);
        game.WaitFor(GameContext.FreezeTimePopup, 1);
        game.Tap("popup_freezetimepopup_close_btn");

        // He stays well away, so that only the countdown decides the incident.
        void KeepAway()
        {
            if (match.CurrentForcedEvent is { } incident)
            {
                match.Pitch.Referee.Position = (Pitch.Center * 2) - Pitch.At(incident.eventOccurPositions);
            }
        }

        game.RunUntil(() => { KeepAway(); return openedAt > 0; }, 60);
        game.Run(2);
        game.Tap("2d_sim_freeze_booster_btn");
        game.WaitFor(GameContext.FreezeTimePopup, 1);
        var (stoppedAt, shopAt) = (match.MatchData.matchTime, Time.Now);
        game.Run(DataView.Data.ForceEventShowDuration + 3);
        Assert.Equal((0f, stoppedAt), (decidedAt, match.MatchData.matchTime));

        game.Tap("popup_freezetimepopup_close_btn");
        var shopSeconds = Time.Now - shopAt;
        game.RunUntil(() => { KeepAway(); return decidedAt > 0; }, DataView.Data.ForceEventShowDuration + 3);
        var countedSeconds = decidedAt - openedAt - shopSeconds;
        Assert.InRange(countedSeconds, DataView.Data.ForceEventShowDuration, DataView.Data.ForceEventShowDuration + 2);
    }

    [Fact]
    public void AFreezeThatWasNeverBoughtLeavesNothingForTheBackKeyToResume()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1) + (save => save.IsSubPlayPass_Sold = true));
        ResourceManager.FreezeTime = 0;
        game.KickOff();
        game.Tap("2d_sim_freeze_booster_btn");
        game.WaitFor(GameContext.FreezeTimePopup, 1);
        game.Run(1);
        game.Tap(game.ReachableButtons.Single(button => button.Id.EndsWith("_close_btn", StringComparison.Ordinal)));
        game.PlayUntilReview();

        var resumed = 0;
        VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, () => resumed++);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(0, resumed);
    }

    [Fact]
    public void AnEmptyBoosterStopsTheMatchForItsShopAndADrinkWonThereIsDrunk()
    {
        using var game = TestGame.AtHome();
        ResourceManager.Booster = 0;
        var match = game.KickOff().MatchData;

        game.Tap("2d_sim_drink_booster_btn");
        var stoppedAt = match.matchTime;
        game.Run(1);
        Assert.Equal(stoppedAt, match.matchTime);

        Assert.Equal(GameContext.IAPBoosterLitePopup, game.Context);
        VeskBus.Publish(ButtonEvents.ON_BOOSTERVIDEO_CLICK);
        game.Run(0.5);
        Assert.True(game.Find<BoosterPanelView>().DrinkBoosterButton.IsActive);
        Assert.Equal(0, ResourceManager.Booster);
        Assert.True(match.matchTime > stoppedAt);
    }

    /// <summary>
    /// After the drink at the gym's offer the match says the stats are full, on the strip and not over the pitch, and
    /// the hint that asks whether the referee is tired keeps away while they are; once he has run them down, it comes
    /// round again.
    /// </summary>
    [Fact]
    public void TheDrinkHintKeepsAwayWhileTheStatsAreFull()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        game.ReachGymPopup();
        ResourceManager.Booster = 1;
        game.Tap("gym_popup_booster_btn");
        game.RunUntil(() => game.Shows(NavigationTexts.StatsFull), 4, "the toast of the full stats");

        // It stands on the still pitch under the whistle's card, the referee and the ball, above the strip, and so
        // leaves the portrait and the rating in sight, as well as the far goal and its boards.
        var (screen, sight) = (game.Find<MatchUIView>(), game.Find<PitchStage>().Sight);
        var card = PlayInSight.ScreenRect(game.Find<MatchMakerView>().WhistleCard);
        for (var look = 0; look < 8; look++)
        {
            var toast = PlayInSight.ScreenRect(game.Runtime.Stage.FindAll<Label>()
                .First(label => label.ActiveInTree && label.Text == "Your stats are full!"));
            var strip = PlayInSight.ScreenRect(screen.Strip);
            Assert.True(
                toast.Bottom <= card.Top && toast.Top >= strip.Bottom
                && !toast.IntersectsWith(sight.RefereeRect) && !toast.IntersectsWith(sight.BallRect),
                $"the toast at {toast} is not on the pitch under the card at {card}, clear of the referee and ball");
            game.Run(0.2);
        }

        new AutoPlayer(game).PlayUntilKickOff();
        var hint = game.Find<BoosterPanelView>().FindAll<Label>().Single(label => label.Text == "Feeling slow? Tired?");

        // The referee stands where he is, and so keeps his stats, for more than a whole round of the hint.
        var stats = game.Find<PitchStage>().Referee.Stats;
        for (var frame = 0; frame < 60 * 16; frame++)
        {
            Assert.True(hint.AlphaInTree == 0 || stats.IsWorn, $"the hint shows with full stats at frame {frame}");
            game.Step();
        }

        Assert.False(stats.IsWorn);
        stats.DecreaseStats(0.5f);
        game.RunUntil(() => hint.AlphaInTree >= 1, 15, "the drink hint once the referee is worn");
    }

    /// <summary>
    /// The drink hint reads as apart from every booster's button and the counts on their corners, and lies on no board
    /// by the pitch, whose name would be read under it.
    /// </summary>
    [Fact]
    public void TheDrinkHintStandsClearOfTheBoostersAndTheBoards()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.KickOff();
        game.Run(2);
        var boosters = game.Find<BoosterPanelView>();
        var hint = boosters.FindAll<Label>().Single(label => label.Text == "Feeling slow? Tired?");

        // It comes and goes on a clock of its own, which began with the launch: it is measured once it shows.
        game.RunUntil(() => hint.AlphaInTree >= 1, 14, "the drink hint");
        var parts = boosters.Buttons.SelectMany(button => button.Btn.FindAll<Widget>().Prepend(button.Btn))
            .Where(part => part.ActiveInTree).ToArray();

        // It bobs: each frame of a second is looked at.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var rect = PlayInSight.ScreenRect(hint);
            foreach (var part in parts)
            {
                var clear = SKRect.Inflate(PlayInSight.ScreenRect(part), Kit.Gap, Kit.Gap);
                Assert.False(rect.IntersectsWith(clear), $"the hint at {rect} comes close on a button's {clear}");
            }

            var camera = game.Find<PitchStage>().Camera;
            var points = Enumerable.Range(0, 11 * 3).Select(at =>
                new Vector2(rect.Left + (rect.Width * (at % 11) / 10), rect.Top + (rect.Height * (at / 11) / 2)));
            var onBoard = points
                .FirstOrDefault(point => Outside.Billboards.Placements.Any(board => board.IsAt(point, camera)));
            Assert.True(onBoard == default, $"the hint at {rect} lies on a board at {onBoard}");
        }
    }

    [Theory]
    [InlineData(true, WhichSound.Notification2, "Spot on!")]
    [InlineData(false, WhichSound.NegativeFeedback, "Not quite")]
    public void TheVerdictTicksThenSpeaksThenFades(bool isSecondRight, WhichSound cue, string words)
    {
        using var game = TestGame.AtHome();
        game.KickOff();
        var heard = new List<WhichSound>();
        VeskBus.Subscribe<WhichSound>(SoundEvents.PLAY, heard.Add);

        VeskBus.Publish(new ObserverEvents.ShowNotification
        {
            IsTrue = isSecondRight,
            NotificationItems = [new() { IsTrue = true }, new() { IsTrue = isSecondRight }],
        });

        Assert.DoesNotContain(game.Run(0.4).Shown<ObserverItem>(), row => row.Mark.Active);
        Assert.Equal(2, game.Run(0.5).Shown<ObserverItem>().Count(row => row.Mark.Active));
        Assert.DoesNotContain(cue, heard);
        Assert.True(game.Run(0.3).Shows(words));
        Assert.Contains(cue, heard);
        Assert.Empty(game.Run(3.5).Shown<ObserverItem>());
    }

    [Fact]
    public void AGoalAndAMissedIncidentAtOnceNeverWriteOverEachOther()
    {
        using var game = TestGame.AtHome();
        game.KickOff();
        var shouts = game.Find<MatchUIView>().Shouts;

        VeskBus.Publish(MatchEvents.MATCH_BALL_GOAL, Team.TeamUp);
        shouts.ShowMissed();
        Assert.Equal(["MISSED!"], Shouted());

        shouts.ShowGoal(new ScorePair(2, 0));
        Assert.Equal(["0 - 2", "GOOOAL!"], Shouted());

        // What is up, whether or not it has cleared out over the referee at the centre spot.
        string[] Shouted() =>
        [
            .. game.Run(0.5).Runtime.Stage.FindAll<AnimatedText>()
                .Where(shout => shout is { ActiveInTree: true, Alpha: > 0, ScreenSize: { X: > 0, Y: > 0 } })
                .Select(shout => RichText.Strip(shout.Text)).Order(),
        ];
    }

    /// <summary>
    /// A missed incident is said where its hurry-up was, above the far goal, and the words see through themselves over
    /// anyone who comes under them there, while play goes on in the middle of the pitch.
    /// </summary>
    [Fact]
    public void MissedIsSaidAboveTheFarGoalAndOverNobody()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.KickOff();
        game.Run(2);
        var shouts = game.Find<MatchUIView>().Shouts;
        var sight = game.Find<PitchStage>().Sight;
        shouts.ShowMissed();
        var missed = game.Run(0.3).Runtime.Stage.FindAll<AnimatedText>()
            .Single(shout => shout.ActiveInTree && RichText.Strip(shout.Text) == "MISSED!");
        var high = PlayInSight.ScreenRect(missed).MidY;
        Assert.True(high > Stage.CanvasSize.Y * 0.8f, $"MISSED! at {high} is not above the far goal");
        for (var frame = 0; frame < 90 && missed.ActiveInTree; frame++)
        {
            game.Step();
            var rect = PlayInSight.ScreenRect(missed);
            var isOnAnyone = sight.IsOverPlayers(rect) || sight.IsOverPlay(rect);
            Assert.True(!isOnAnyone || missed.AlphaInTree < 0.1f, $"MISSED! at {rect} lies on a man");
        }
    }

    /// <summary>When each of these messages was last published.</summary>
    private static float[] Stamps(params string[] keys)
    {
        var times = new float[keys.Length];
        foreach (var (index, key) in keys.Index())
        {
            VeskBus.Subscribe(key, () => times[index] = Time.Now);
        }

        return times;
    }
}
