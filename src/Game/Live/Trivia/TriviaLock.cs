namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>The day's rest that follows a set, whether it was won or given up.</summary>
public static class TriviaLock
{
    public static readonly NamedCountdown Countdown = new(TriviaEvents.UNLOCK_CLAIM_COUNTDOWN);

    private static readonly TimeSpan FreeClaimSpan = TimeSpan.FromHours(24);

    private static DataModel Data => DataView.Data;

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
        if (VeskDateUtils.UtcNow - Data.countdowns.GetValueOrDefault(Countdown.Key)?.firstEnterTime >= FreeClaimSpan)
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
