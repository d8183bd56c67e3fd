/*
 * Plays trivia sets through the real popup and checks what they pay, how long they lock and which
 * taps count. TriviaShots.Play answers a set up to a chosen point, while other tests tap the
 * answers themselves after reading from the question pack which button is right. A finished set
 * moves the save to the next pack and locks the popup; giving up locks it on the same pack.
 * Several tests depend on timing, since buttons that have just appeared ignore taps for a while,
 * so the waits between taps are part of what is tested.
 */
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Tests;

public class TriviaTests
{
    [Fact]
    public void FiveRightAnswersPayOnceAndTheLastPackIsFollowedByTheFirst()
    {
        // Index 6 is the last pack, so the set finished here has to wrap to 0 instead of going on
        // to 7.
        using var game = TestGame.AtHome(save => save.CurrentTriviaPackIndex = 6);
        var (gold, energy) = (game.Data.GoldCount, game.Data.EnergyCount);
        TriviaShots.Play(game, right: 5);
        Assert.True(game.Shows(TriviaTexts.Success.Text));

        game.Tap("trivia_success_claim_btn");
        // Taps once more where the claim button was, so a second payment would show in the sums
        // below.
        game.TapAt(Input.Pointer);
        game.Run(1);

        Assert.Equal((gold + 100, energy + 5), (game.Data.GoldCount, game.Data.EnergyCount));
        Assert.Equal((0, true), (game.Data.CurrentTriviaPackIndex, game.Data.IsTriviaLockedEnter));
        game.Open(GameContext.Trivia);
        Assert.False(game.CanTap("trivia_answer_first_btn"));
    }

    [Fact]
    public void TheHomesTriviaButtonLooksSpentUntilTheNextSetIsDue()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(7));
        // Finds the view anew on each call, so it reads the home screen as it is at that moment.
        bool LooksSpent() => game.Find<MainMenuView>().Trivia.Icon.Alpha < 1;
        Assert.False(LooksSpent());

        TriviaShots.Play(game, right: 5);
        game.Tap("trivia_success_claim_btn");
        Assert.True(game.Run(1).IsOpen(GameContext.MainMenu) && LooksSpent());
        game.Tap("mainmenu_trivia_btn");
        Assert.True(game.Shows(TriviaTexts.Locked.Text));

        // 25 hours outlast the 24-hour lock.
        game.Host.Advance(TimeSpan.FromHours(25));
        Assert.False(game.Relaunch().Settle().Find<MainMenuView>().Trivia.Icon.Alpha < 1);
    }

    [Fact]
    public void ARightAnswerLeavesTogetherWithTheQuestionAndTheOtherAnswer()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.Trivia);
        var question = TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack[0];
        game.Tap(question.isAnswerOneCorrect ? "trivia_answer_first_btn" : "trivia_answer_second_btn");
        var (chosen, other) = question.isAnswerOneCorrect
            ? (game.Find<TriviaView>().Answers[0], game.Find<TriviaView>().Answers[1])
            : (game.Find<TriviaView>().Answers[1], game.Find<TriviaView>().Answers[0]);
        // Until the chosen answer has left the screen, the other one goes where it goes.
        game.RunUntil(
            () =>
            {
                // The assert sits inside the condition, so it runs on each check and fails the
                // moment the two answers drift more than 2 units apart sideways, not just at the
                // end.
                Assert.InRange(chosen.ScreenPosition.X - other.ScreenPosition.X, -2, 2);
                return chosen.ScreenPosition.X > Stage.CanvasSize.X;
            },
            3,
            "the answers to leave");

        Assert.Equal(1, game.Data.UserAnsweredCorrectQuestionCount);
    }

    [Fact]
    public void AVideoGivesTheSameQuestionAgainAndTheChestThenClaimsNoFiveOutOfFive()
    {
        using var game = TestGame.AtHome();
        TriviaShots.Play(game, right: 2, thenWrong: true);

        game.Tap("trivia_retry_extra_chance_btn");
        game.WatchAd();
        // A button that has just come up takes no tap until its settle time is over.
        game.Run(Button.SettleTime + 0.1);

        Assert.Contains("How long is each half of a match?", game.VisibleTexts);
        Assert.True(game.CanTap("trivia_answer_first_btn"));

        // Two questions were answered rightly and the one at index 2 wrongly, so the retry starts
        // again at index 2 and three are left.
        foreach (var question in TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack[2..])
        {
            game.Tap(question.isAnswerOneCorrect ? "trivia_answer_first_btn" : "trivia_answer_second_btn");
            game.Run(3);
        }

        Assert.True(game.CanTap("trivia_success_claim_btn"));
        Assert.True(game.Shows(TriviaTexts.SuccessAfterRetry.Text));
        Assert.False(game.Shows(TriviaTexts.Success.Text));
    }

    [Fact]
    public void AHandStillTappingWhenTheWrongAnswerShowsStartsNoVideo()
    {
        using var game = TestGame.AtHome();
        TriviaShots.Play(game, right: 0);
        var view = game.Find<TriviaView>();
        var question = TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack[0];
        // Answers[1] is the wrong one when answer one is right, and Answers[0] otherwise. The
        // point is taken before the tap, so that later presses can land where the answer stood
        // even after it has moved.
        var wrong = game.Run(1).PointOn(view.Answers[question.isAnswerOneCorrect ? 1 : 0])!.Value;
        game.TapAt(wrong);

        // A press every 0.45 s, on the answer and then on the video button wherever it has come.
        for (var press = 0; press < 10; press++)
        {
            var target = game.Shows("Extra chance") ? view.ExtraChance.ScreenPosition : wrong;
            // TapAt itself takes TapSeconds, so the wait is shortened by that much to keep the
            // presses 0.45 s apart.
            game.Run(0.45 - TestGame.TapSeconds).TapAt(target);
            Assert.False(PerRun<LocalAds>.Value.IsShowing, $"press {press}");
        }

        Assert.True(game.Shows("Extra chance"));
        // After a pause without taps the same button does start the video, which shows that the
        // presses before were held back by their rhythm and not by a dead button.
        game.Run(TicketOrVideoIcon.TappingSettle).TapAt(view.ExtraChance.ScreenPosition);
        Assert.True(PerRun<LocalAds>.Value.IsShowing);
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickOnATicketAnswersNothing()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 2);
        // Locks the popup without a set being played, so that a ticket has something to unlock.
        TriviaLock.Begin();
        game.Open(GameContext.Trivia);

        game.Tap("trivia_rewarded_unlock_trivia_btn");
        // Falls right after the ticket's tap, where the second click of a double click would land,
        // and must not count as an answer.
        game.Tap("trivia_answer_first_btn");
        Assert.Equal(0, Answered());

        game.Tap("trivia_answer_first_btn");
        Assert.Equal(1, Answered());

        // Reading the count also runs the game for a second. That gives a tap time to register,
        // and it lets the answers settle before the next one.
        int Answered() => game.Run(1).Data.UserAnsweredCorrectQuestionCount + game.Data.UserAnsweredWrongQuestionCount;
    }

    [Fact]
    public void TheNextAnswersAndTheClaimThatComeWhereTheLastAnswerWasWaitBeforeTheyAnswer()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.Trivia);
        var view = game.Find<TriviaView>();
        var questions = TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack;
        var top = game.Run(1).PointOn(view.Answers[0])!.Value;
        foreach (var (index, question) in questions.Index())
        {
            var right = view.Answers[question.isAnswerOneCorrect ? 0 : 1];
            game.Tap(right);
            if (index < questions.Length - 1)
            {
                // Waits for the answers to leave their resting place at zero before waiting for
                // their return; without this step the next wait would be met at once by the old
                // question.
                game.RunUntil(() => view.Answers[0].Position != Vector2.Zero, 3);
                game.RunUntil(() => view.Answers.All(answer => answer.Position == Vector2.Zero), 3);
            }
            else
            {
                // After the last question the claim button comes under the same point. It has to
                // hold out longer than an answer: one SettleTime later a tap still pays nothing,
                // and after a second one, past the loop, it pays.
                game.RunUntil(() => Under(top) == view.Claim, 3);
                game.Run(Button.SettleTime);
            }

            // A tap on the place of the last answer, the moment the next thing lands there, does nothing.
            var before = (Answered(), game.Data.GoldCount);
            game.TapAt(top);
            Assert.Equal(before, (Answered(), game.Data.GoldCount));
            game.Run(Button.SettleTime);
        }

        var gold = game.Data.GoldCount;
        game.TapAt(top);
        Assert.True(game.Run(1).Data.GoldCount > gold);

        int Answered() => game.Data.UserAnsweredCorrectQuestionCount + game.Data.UserAnsweredWrongQuestionCount;

        // The topmost widget at a point may be a label or picture within a button, so the search
        // climbs to the button around it.
        Button? Under(Vector2 point) => game.Runtime.Stage.WidgetAt(point)?.Closest<Button>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GivingUpLocksTheSamePackForOneWholeDayEachTime(bool closesTheGame)
    {
        using var game = TestGame.AtHome();
        // The second round proves that a new lock runs its full length again and that the pack
        // still has not changed.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            TriviaShots.Play(game, right: 0, thenWrong: true);
            game.Tap("trivia_retry_no_thanks_btn");
            var left = VeskBus.Request<string, TimeSpan>(
                CountdownEvents.GET_REMANING_TIMESPAN, TriviaLock.Countdown.Key);
            // Rounding to whole hours forgives the seconds that have passed since the lock began.
            Assert.Equal((24, 0), (Math.Round(left.TotalHours), game.Data.CurrentTriviaPackIndex));

            // Thirty hours, more than the lock's 24, pass just once in either case: here under the
            // running game, or in the relaunch below, for which this advance is zero.
            game.Run(5).Host.Advance(closesTheGame ? default : TimeSpan.FromHours(30));
            (closesTheGame ? game.Relaunch(away: TimeSpan.FromHours(30)) : game).Settle();
        }
    }

    [Fact]
    public void EveryPackHasItsTextsAndRightAnswersOnBothButtons()
    {
        using var game = TestGame.Launch();
        var label = Kit.Text();

        // Prizes are stored in the save and packs in the code, so a pack added without its prize
        // fails here.
        Assert.Equal(game.Data.CurrentTriviaQuestionMoneyPrize.Length, TriviaQuestionPackSO.All.Length);
        Assert.All(TriviaQuestionPackSO.All, pack =>
        {
            Assert.Equal(TriviaQuestionPackSO.QuestionsInSet, pack.questionPack.Length);
            // Of five questions, 2 or 3 are right on the first button, which leaves 3 or 2 for the
            // second: pressing one button throughout wins no set.
            Assert.InRange(pack.questionPack.Count(question => question.isAnswerOneCorrect), 2, 3);
            Assert.All(pack.questionPack.SelectMany(it => new[] { it.Question, it.Answer(0), it.Answer(1) }), text =>
            {
                pack.ProcessTextImages(label, text);
                // What is left after the markup is stripped must not be empty or hold an angle
                // bracket, so a missing text and a broken tag both fail.
                Assert.Matches("^[^<>]+$", RichText.Strip(label.Text));
            });
        });
    }
}
