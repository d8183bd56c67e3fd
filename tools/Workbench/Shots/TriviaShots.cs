/*
 * Plays the trivia quiz up to the moment each picture needs. Play opens it and answers from the
 * game's current question pack, so the shots hold whichever pack is in turn.
 */
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Workbench;

public sealed class TriviaShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.Trivia, game => Play(game, right: 1)),
        new("Trivia-retry", game => Play(game, right: 2, thenWrong: true)),
        new("Trivia-success", game => Play(game, right: 5)),
        new("Trivia-success-after-retry", game =>
        {
            // Questions 0 to 3 are answered rightly and question 4 wrongly. The second try below
            // looks up the pack's last question, which is the same one when a pack has five.
            Play(game, right: 4, thenWrong: true);
            game.Tap("trivia_retry_extra_chance_btn");
            game.WatchAd();
            game.Run(1);
            var last = TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack[^1];
            game.Tap(last.isAnswerOneCorrect ? "trivia_answer_first_btn" : "trivia_answer_second_btn");
            game.Run(3);
        }),
        new("Trivia-locked", game =>
        {
            // Begun before the quiz is opened, so that the screen opens with the lock already on.
            TriviaLock.Begin();
            game.Open(GameContext.Trivia);
        }),
    ];

    /// <summary>Opens the quiz and answers its first questions.</summary>
    public static void Play(TestGame game, int right, bool thenWrong = false)
    {
        game.Open(GameContext.Trivia);
        var questions = TriviaQuestionPackSO.All[game.Data.CurrentTriviaPackIndex].questionPack;
        foreach (var (index, question) in questions.Take(thenWrong ? right + 1 : right).Index())
        {
            // Before index reaches right, this taps the correct answer, and at right the other
            // one. If the first answer is correct, true == false gives false, and the second
            // button is tapped.
            var first = question.isAnswerOneCorrect == (index < right);
            game.Tap(first ? "trivia_answer_first_btn" : "trivia_answer_second_btn");
            game.Run(3);
        }
    }
}
