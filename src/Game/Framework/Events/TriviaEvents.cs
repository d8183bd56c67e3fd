namespace Vesk.Events;

/// <summary>The trivia quiz.</summary>
public static class TriviaEvents
{
    /// <summary>The name of a countdown.</summary>
    public const string UNLOCK_CLAIM_COUNTDOWN = "trivia_events.unlock_claim_countdown";
}
