namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>The day's rest that follows a set, whether it was won or given up.</summary>
public static class TriviaLock
{
    public static readonly NamedCountdown Countdown = new(TriviaEvents.UNLOCK_CLAIM_COUNTDOWN);

    private static readonly TimeSpan FreeClaimSpan = TimeSpan.FromHours(24);

    private static DataModel Data => DataView.Data;

    /// <summary>Whether the day's set is over, won or given up, and the next is not due yet.</summary>
    public static bool IsResting => Data.IsTriviaLockedEnter && !IsRestOver;

    private static bool IsRestOver =>
        VeskDateUtils.UtcNow - Data.countdowns.GetValueOrDefault(Countdown.Key)?.firstEnterTime >= FreeClaimSpan;

    public static void Begin()
    {
        Data.CurrentTriviaQuestionIndex = 0;
        Data.IsTriviaLockedEnter = true;
        Countdown.Add();
        Countdown.Restart(FreeClaimSpan);
    }

    /// <summary>Goes on counting, or ends a lock whose time ran out while nobody was listening.</summary>
    public static void Resume()
    {
        Countdown.Add();
        if (IsRestOver)
        {
            End();
        }
        else
        {
            Countdown.Start(FreeClaimSpan);
        }
    }

    public static void End()
    {
        Countdown.Stop();
        Data.IsTriviaLockedEnter = false;
    }
}
