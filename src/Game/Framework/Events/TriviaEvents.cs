/*
 * Holds a countdown's name and the report of one answered trivia question. The constant identifies
 * a countdown and is not a message.
 */
namespace Vesk.Events;

/// <summary>The trivia quiz.</summary>
public static class TriviaEvents
{
    /// <summary>The name of a countdown.</summary>
    public const string UNLOCK_CLAIM_COUNTDOWN = "trivia_events.unlock_claim_countdown";

    public sealed class OnQuestionAnswered
    {
        public int QuestionNumber { get; set; }
        public string CurrentSet { get; set; } = "";
        public bool QuestionResult { get; set; }
    }
}
