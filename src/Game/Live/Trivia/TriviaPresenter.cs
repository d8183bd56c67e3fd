/*
 * Runs the quiz from the opening of the popup to its prize or its lock. Start wires the buttons
 * and shows the question. A right answer goes through PlayCorrect and PassQuestion to the next
 * question or the success panel, while a wrong one ends at the retry panel, which leads to Retry
 * or GiveUp. Claiming and giving up both begin the rest kept by TriviaLock. One flag,
 * onAnswerAnim, decides whether a press on an answer counts.
 */
namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>Five questions in a row win the prize. A set's progress lasts only while the popup is open.</summary>
public sealed class TriviaPresenter(TriviaView view) : IStartable
{
    private const float FirstQuestionDelay = 0.1f;
    private const float RetryDelay = 1.5f;
    private const float ClosingDelay = 0.5f;
    private const float DoubleClickTime = 0.4f;
    /// <summary>
    /// Read once, so the questions, both prizes and the reported set stay those of this set even
    /// after a claim has moved the saved index on.
    /// </summary>
    private readonly int currentTriviaPackCounter = Data.CurrentTriviaPackIndex;
    private int currentQuestionIndex = Data.CurrentTriviaQuestionIndex;
    /// <summary>
    /// True from an accepted press until the next question has slid in, or until shortly after a
    /// completed video. Presses meanwhile are ignored.
    /// </summary>
    private bool onAnswerAnim;
    private bool retried;

    private static DataModel Data => DataView.Data;

    private TriviaQuestionPackSO Pack => TriviaQuestionPackSO.All[currentTriviaPackCounter];

    private int GoldPrize => Data.CurrentTriviaQuestionMoneyPrize[currentTriviaPackCounter];

    private int EnergyPrize => Data.CurrentTriviaQuestionEnergyPrize[currentTriviaPackCounter];

    public void Start()
    {
        view.After(FirstQuestionDelay, SetCurrentQuestion);
        view.SetRoadMapElements(currentQuestionIndex);
        view.Own(TriviaLock.Countdown.Watch(left => view.CountDownText.Text = left));
        // Resume may end a lock whose time has run out, so it must come before the wait panel
        // reads the flag. Otherwise the panel would cover a quiz that is already open.
        if (Data.IsTriviaLockedEnter)
        {
            TriviaLock.Resume();
        }

        view.WaitPanel.Active = Data.IsTriviaLockedEnter;
        view.Own(TriviaLock.Countdown.WhenOver((_, _) => CloseUnlockWindow()));
        view.Answers[0].AddObservableClickEvent(OnAnswerPressed, 0, "trivia_answer_first_btn");
        view.Answers[1].AddObservableClickEvent(OnAnswerPressed, 1, "trivia_answer_second_btn");
        view.RewardInfo.AddObservableClickEvent(() => view.ShowInfoPopup(GoldPrize), "trivia_reward_info_btn");
        view.ExtraChance.AddObservableClickEvent(() => AfterVideo("retry", Retry), "trivia_retry_extra_chance_btn");
        view.NoThanks.AddObservableClickEvent(GiveUp, "trivia_retry_no_thanks_btn");
        view.Claim.AddObservableClickEvent(OnSuccessClaimPressed, "trivia_success_claim_btn");
        view.Unlock.AddObservableClickEvent(
            () => AfterVideo("unlock_next_set", CloseUnlockWindow), "trivia_rewarded_unlock_trivia_btn");
    }

    private void AfterVideo(string reward, Action grant) => VeskBus.Publish(new AdEvents.ShowRewarded
    {
        SuffixContext = "trivia",
        Reward = reward,
        Callback = response =>
        {
            // A video that was not completed grants nothing and leaves the panel as it was, so the
            // player can choose again.
            if (response.isRewardedCompleted)
            {
                grant();

                // A ticket lifts the panel at once, and the second half of a double click is not an answer.
                onAnswerAnim = true;
                view.After(DoubleClickTime, () => onAnswerAnim = false);
            }
        },
    });

    private void SetCurrentQuestion() => view.ShowQuestion(Pack, Pack.questionPack[currentQuestionIndex]);

    private void OnAnswerPressed(int answerIndex)
    {
        if (onAnswerAnim)
        {
            return;
        }

        onAnswerAnim = true;
        // The popup cannot be closed while the answer is being revealed. Both outcomes bring the
        // button back: a right answer after its reveal, a wrong one together with the retry panel.
        view.Close.Active = false;
        var isCorrect = Pack.questionPack[currentQuestionIndex].IsAnswerCorrect(answerIndex);
        (isCorrect ? PlayCorrect(view.Answers[answerIndex]) : PlayWrong(view.Answers[answerIndex])).Forget();
        // QuestionNumber counts from 0, so the third question is reported as 2, although the
        // roadmap shows it as 3.
        VeskBus.Publish(new TriviaEvents.OnQuestionAnswered
        {
            CurrentSet = $"trivia_set_{currentTriviaPackCounter}",
            QuestionNumber = currentQuestionIndex,
            QuestionResult = isCorrect,
        });
    }

    private async Task PlayCorrect(AnswerItem answer)
    {
        await answer.Reveal(isCorrect: true);
        Sounds.Play(WhichSound.Correct);
        view.Close.Active = true;
        Data.UserAnsweredCorrectQuestionCount++;
        await PassQuestion();
    }

    private async Task PlayWrong(AnswerItem answer)
    {
        Data.UserAnsweredWrongQuestionCount++;
        await answer.Reveal(isCorrect: false);
        Sounds.Play(WhichSound.Wrong);
        // Leaves the revealed answer in sight before the retry panel appears; the wait is tied to
        // the view's lifetime.
        await Wait.Seconds(RetryDelay, view.Lifetime);
        view.RetryPanel.Active = view.Close.Active = true;
    }

    private async Task PassQuestion()
    {
        currentQuestionIndex++;
        await view.SlideOut();
        view.SetRoadMapElements(currentQuestionIndex);
        // After the fifth question the index is 5, one past the last, so no further question may
        // be looked up. Returning here also leaves onAnswerAnim set, which keeps the answers dead
        // behind the success panel.
        if (currentQuestionIndex >= TriviaQuestionPackSO.QuestionsInSet)
        {
            view.ShowSuccess(GoldPrize, EnergyPrize, retried);
            return;
        }

        SetCurrentQuestion();
        Sounds.Play(WhichSound.NextTransition);
        await view.SlideIn();
        // Answers count again only once the cards are back in place.
        onAnswerAnim = false;
    }

    /// <summary>
    /// Puts the same question again, since a wrong answer never moved the index. The answers stay
    /// locked until AfterVideo clears onAnswerAnim a moment later.
    /// </summary>
    private void Retry()
    {
        retried = true;
        view.RetryPanel.Active = false;
        SetCurrentQuestion();
    }

    /// <summary>
    /// Starts the rest without touching the saved pack index, so the same set comes back from its
    /// first question.
    /// </summary>
    private void GiveUp()
    {
        VeskBus.Publish(new AdEvents.ShowInterstitial
        {
            SuffixContext = "trivia",
            Reward = "restart",
            Callback = static () => { },
        });
        TriviaLock.Begin();
        Popups.Hide(GameContext.Trivia);
    }

    private void OnSuccessClaimPressed()
    {
        // The popup stays a moment longer, and must not pay again meanwhile.
        view.Interactable = false;
        ResourceManager.Gold += GoldPrize;
        ResourceManager.Energy += EnergyPrize;
        // Moves to the next set and wraps after the last: with 4 prizes, index 3 gives (3 + 1) % 4
        // = 0.
        Data.CurrentTriviaPackIndex = (currentTriviaPackCounter + 1) % Data.CurrentTriviaQuestionMoneyPrize.Length;
        TriviaLock.Begin();
        view.After(ClosingDelay, () => Popups.Hide(GameContext.Trivia));
    }

    /// <summary>
    /// Reached both when the countdown runs out and when the unlock video is completed, so the quiz
    /// opens the same way for either.
    /// </summary>
    private void CloseUnlockWindow()
    {
        TriviaLock.End();
        view.WaitPanel.Active = false;
    }
}
