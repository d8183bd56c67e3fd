/*
 * Runs the race between the referee and the countdown once an incident opens. The incident's
 * message stores the pin, fills the timer and starts the line, and after the lead-in Tick judges
 * on each frame whether he has arrived or run out of time. Bus messages steer this through shared
 * flags: isEventActive gates all of Tick, isMeasurementDrawComplete the judging, and
 * isMatchRunning the judging outside a freeze. Start makes the subscriptions, so it must come
 * first.
 */
namespace Vesk.Game.Simulation;

/// <summary>The run to an incident: the referee reaches its pin before the countdown ends, or misses it.</summary>
public sealed class MeasurementPresenter(MeasurementView view, IIncidentOutcome outcome)
    : IStartable, ITickable, IDisposable
{
    private const float DrawTime = 0.3f;
    private const float LeadIn = 1;
    private readonly TweenGroup drawing = new();
    private Tween? leadIn;
    private Vector3 pinPointPosition;
    private bool isEventActive;
    private bool isMeasurementDrawComplete;
    private bool isMatchRunning;
    private float forceEventTimer;

    private static float Countdown => DataView.Data.ForceEventShowDuration;

    private bool IsRefereeInArea =>
        Vector3.Distance(view.Referee.Position, pinPointPosition) < MeasurementView.ArrivalRadius;

    public void Start()
    {
        view.Own(
            VeskBus.Subscribe(MatchEvents.MATCH_PAUSE, MatchStopped),
            VeskBus.Subscribe(MatchEvents.MATCH_RESUME, MatchContinue),
            VeskBus.Subscribe(MatchEvents.MATCH_READY_TO_KICKOFF_PASS, MatchContinue),
            VeskBus.Subscribe<ForceEventUpdated>(MatchEvents.MATCH_OPEN_SITUATION, ForceEventOccured),
            VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, OnSimulationResume),
            VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, MatchEnded));
    }

    public void Tick()
    {
        if (!isEventActive)
        {
            return;
        }

        view.SetMeasurementUpdate(pinPointPosition);
        if (isMeasurementDrawComplete)
        {
            ForceEventTimer();
        }
    }

    public void Dispose()
    {
        drawing.Kill();
    }

    private void ForceEventOccured(ForceEventUpdated incident)
    {
        pinPointPosition = Pitch.At(incident.eventOccurPositions);
        (isEventActive, isMeasurementDrawComplete, forceEventTimer) = (true, false, Countdown);
        view.Open(incident, pinPointPosition);
        SetMeasurement();
    }

    private void SetMeasurement()
    {
        view.SetRadialTimer(1);
        var from = view.Referee.Position;
        drawing.Kill();
        drawing.Add(Tween.Value(0, 1, DrawTime, t => view.DrawLineTo(Vector3.Lerp(from, pinPointPosition, t))))
            .OnComplete(view.ShowPin);
        StartLeadIn();
    }

    private void StartLeadIn()
    {
        // Without this kill a resume could leave two waits pending, and the older would start the
        // judging too soon. Paused 0.6 s into the lead-in, the run gets a full second again from
        // the resume.
        leadIn?.Kill();
        leadIn = drawing.After(LeadIn, () => isMeasurementDrawComplete = isEventActive);
    }

    /// <summary>A freeze holds the countdown, but he can still arrive; a pause holds both.</summary>
    private void ForceEventTimer()
    {
        var isFrozen = GlobalValues.MatchStopType == StopType.Freeze;
        if (!isFrozen && !isMatchRunning)
        {
            return;
        }

        // A spent timer is tested before arrival, so reaching the pin on that same tick is still a
        // miss. In a freeze this test is skipped, and he can arrive even with no time left.
        if (!isFrozen && forceEventTimer <= 0)
        {
            AreaTimeUp();
        }
        else if (IsRefereeInArea)
        {
            RefereeInsideArea();
        }
        else if (!isFrozen && !DataView.Data.IsFirstPlay)
        {
            // With a countdown of 8 and 2 left the share is 0.25, which the view draws in red. On
            // the first play the timer stands still, so the run waits for him to arrive.
            forceEventTimer -= Time.Delta;
            view.SetRadialTimer(forceEventTimer / Countdown);
        }
    }

    private void RefereeInsideArea()
    {
        // Closes before the outcome is told, so that an incident opened from within that call
        // would not be wiped by this close.
        CloseMeasurement();
        Sounds.Play(WhichSound.D2RefereeIntervene);
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
        outcome.ForceEventIntervene();
    }

    private void AreaTimeUp()
    {
        CloseMeasurement();
        Sounds.Play(WhichSound.SoftFail);
        outcome.ForceEventIgnore();
    }

    private void CloseMeasurement()
    {
        isEventActive = isMeasurementDrawComplete = DataView.Data.isFirstPosition = false;
        drawing.Kill();
        view.CloseForceEventUI();
    }

    /// <summary>
    /// A match that ends, by a forfeit, while he runs to a position takes it with it: neither reached nor missed, it
    /// is not counted.
    /// </summary>
    private void MatchEnded()
    {
        if (isEventActive)
        {
            CloseMeasurement();
        }
    }

    private void MatchStopped()
    {
        isMatchRunning = false;
        drawing.Pause();
    }

    private void MatchContinue()
    {
        isMatchRunning = true;
        drawing.Resume();
        if (isEventActive)
        {
            StartLeadIn();
        }
    }

    private void OnSimulationResume()
    {
        // Cuts the lead-in short, so judging can begin on the next tick; with no run open the flag
        // stays false.
        isMeasurementDrawComplete = isEventActive;
        drawing.Resume();
    }
}
