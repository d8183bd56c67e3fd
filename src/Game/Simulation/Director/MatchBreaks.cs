/*
 * Holds a break back until the ball is at rest, then clears the pitch and prepares what follows.
 * MatchHalfTime or MatchEnded raises a waiting flag, and CheckEndings turns it into a walk-off
 * with a timer. When that timer fires, one of the two setup methods lowers the flag. After half
 * time, the second half is announced at once or, if a call is pending, only when CallingEnd is
 * invoked.
 */
namespace Vesk.Game.Simulation;

/// <summary>Half time and full time on the pitch. Both wait for a ball that is on its way.</summary>
public sealed class MatchBreaks(BotManager director, TweenGroup timers)
{
    private const float WalkOffTime = 0.5f;
    /// <summary>
    /// Slightly longer than WalkOffTime, so the 0.5 second walk is over before the setup moves the
    /// bots.
    /// </summary>
    private const float ClearedAfter = 0.51f;

    /// <summary>
    /// Column 12 lies beyond the pitch's right edge and column -1 beyond its left, so teams leave
    /// on one side and return from the other.
    /// </summary>
    private static readonly TeamGroup<Vector3> Exits = new(Pitch.At(12, 7), Pitch.At(12, 9));
    private static readonly TeamGroup<Vector3> Entrances = new(Pitch.At(-1, 9), Pitch.At(-1, 7));

    private Tween? walkOff;
    private bool isAdBreakWaitingForCall;

    public bool HalfTimeWaiting { get; private set; }

    public bool HalfTimeGiven { get; private set; }

    public bool MatchTimeEndWaiting { get; private set; }

    public bool IsPending => HalfTimeWaiting || MatchTimeEndWaiting;

    private static bool IsInterstitial => DataView.Data.ShowInterstitialOnHalfTime && DataView.Data.IsAdActive(true);

    public void MatchHalfTime()
    {
        HalfTimeWaiting = true;
        // With the ball still travelling, the flag stays up and a later CheckEndings call must
        // start the walk-off.
        if (!director.Ball.IsTraveling)
        {
            CheckEndings();
        }

        director.GameState = GameStates.HalfTime;
    }

    /// <summary>At the final whistle everyone stops where he is.</summary>
    public void MatchEnded()
    {
        MatchTimeEndWaiting = true;
        director.GameState = GameStates.Ended;
        director.IsGameRunning = false;
        director.KillSimulation();
    }

    /// <summary>Sends the teams off the pitch, once, if a break has been waiting for the ball to stop.</summary>
    public void CheckEndings()
    {
        // The flags stay up until the timer fires, so the live timer is what stops a second call
        // from restarting the walk-off.
        if (!IsPending || walkOff is { IsAlive: true })
        {
            return;
        }

        director.IsGameRunning = false;
        director.ForEachKeeper(static keeper => keeper.KillTween());
        director.ForEachBot(static bot => bot.WalkOff(Exits[bot.MyTeam], WalkOffTime));
        // Half time goes first if both flags are up; MatchTimeEndWaiting then survives for another
        // call.
        walkOff = timers.After(ClearedAfter, HalfTimeWaiting ? HalfTimeEndedSetup : MatchTimeEndedSetup);
    }

    public void CallingEnd()
    {
        VeskLogger.Log("Calling End Bot Manager");
        if (HalfTimeGiven)
        {
            VeskBus.Publish(MatchEvents.MATCH_HALFTIME_ENDED);
        }

        OnCallDecline();
    }

    private static void OfferAdBreak()
    {
        if (IsInterstitial)
        {
            VeskBus.Publish(new AdEvents.ShowAdBreakInterstitial
            {
                SuffixContext = "half_time",
                Reward = "half_time_gold",
                Callback = static () => { },
            });
        }
    }

    private void OnCallDecline()
    {
        if (isAdBreakWaitingForCall)
        {
            // Lowered before the offer, so a repeated CallingEnd does not offer the same break
            // again.
            isAdBreakWaitingForCall = false;
            OfferAdBreak();
        }
    }

    private void HalfTimeEndedSetup()
    {
        director.ForEachBot(static bot =>
        {
            bot.KillCurrentTween();
            bot.Position = Entrances[bot.MyTeam];
        });
        director.ForEachKeeper(static keeper => keeper.KillTween());
        director.ClearAllHasBall();
        director.Ball.KickoffSeup();
        (HalfTimeWaiting, HalfTimeGiven) = (false, true);
        KickOffSetupHalfTime();
    }

    private void MatchTimeEndedSetup()
    {
        director.Ball.KillTween();
        MatchTimeEndWaiting = false;
    }

    private void KickOffSetupHalfTime()
    {
        // A true answer holds back both the ad and the half-time event until CallingEnd.
        isAdBreakWaitingForCall = VeskBus.Request<bool, bool>(CallingEvents.CHECK_QUEST, false);
        if (!isAdBreakWaitingForCall)
        {
            OfferAdBreak();
            VeskBus.Publish(MatchEvents.MATCH_HALFTIME_ENDED);
        }
    }
}
