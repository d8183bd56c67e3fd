/*
 * Reports sessions and start-up steps, and counts the minutes played. OnSessionStart decides
 * whether the session is the day's first and keeps the answer in a field, which OnSessionEnd
 * repeats. Playtime runs beside the messages, as a chain of one-minute waits that begins with the
 * subscription.
 */
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>Sessions, the steps of the start-up, and the minutes played.</summary>
public sealed class SessionCatalogue(AnalyticsReporter reporter) : AnalyticsCatalogue(reporter)
{
    private const float SecondsPerMinute = 60;

    private bool _isFirstSessionOfTheDay;

    public override void SetSubscriptions()
    {
        On<SessionEvents.OnSessionStart>(OnSessionStart);
        On<SessionEvents.OnSessionEnd>(OnSessionEnd);
        On<BootstrapEvents.OnStep>(step => Send(BOOTSTRAP, new()
        {
            [BOOTSTRAP_STEP_NB] = step.StepNumber,
            [BOOTSTRAP_STEP_NAME] = step.StepName,
            [DURATION] = step.Duration,
        }));
        CountPlaytime().Forget();
    }

    private void OnSessionStart(SessionEvents.OnSessionStart session)
    {
        // The right side of the assignment below is evaluated first, so the comparison still sees
        // the previous day before it is overwritten.
        var today = VeskDateUtils.UtcNow.Day;
        (_isFirstSessionOfTheDay, Data.PreviousDayIndex) = (today != Data.PreviousDayIndex, today);
        Send(SESSION_START, new()
        {
            [FIRST_DAILY_SESSION] = _isFirstSessionOfTheDay,
            [SESSION_ID] = session.SessionID,
        });
        Set(PROPERTY_TOTAL_SESSIONS, ++Data.SessionCount);
    }

    private void OnSessionEnd(SessionEvents.OnSessionEnd session)
    {
        // Clamped to zero when sent, in case the clock was set back; 89.6 seconds is sent as 90.
        var seconds = (VeskDateUtils.UtcNow - session.SessionStartTime).TotalSeconds;
        Data.IsNewUser = false;
        Send(SESSION_END, new()
        {
            [FIRST_DAILY_SESSION] = _isFirstSessionOfTheDay,
            [SESSION_ID] = session.SessionID,
            [SESSION_DURATION] = (int)Math.Round(Math.Max(0, seconds)),
            [GAME_CONTEXT] = VeskContext.CurrentContext,
            [SESSION_END_REASON] = session.EndReason,
        });
        // Comes after Send, so that the session's end is part of the upload.
        Reporter.UploadEvents();
    }

    private async Task CountPlaytime()
    {
        await Wait.Seconds(SecondsPerMinute);
        // Each round starts the next, so skipping it once the owner is gone ends the chain.
        if (!IsDisposed)
        {
            Set(PROPERTY_ACTIVE_PLAYTIME, ++Data.TotalPlaytime);
            CountPlaytime().Forget();
        }
    }
}
