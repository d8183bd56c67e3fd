/*
 * Takes a tutorial step from request to close. Initialize ties the bus events and the view's
 * buttons to the handlers here. An accepted OnFocus request holds input, waits out its delay and
 * one more frame, then Build reports the step to analytics and shows it. Closing runs through
 * OnUnfocusedForced, which also publishes OnFocusClosed, while SET_STATE_TRUE records a step as
 * done without touching the view.
 */
namespace Vesk.Game.Shell;

/// <summary>Shows one tutorial step at a time, and records it as done when it closes.</summary>
public sealed class FocuserPresenter(FocuserView view, TutorialView tutorialView) : IDisposable
{
    /// <summary>
    /// Holds the timer started last, first the delay and then the frame wait, so disposing it acts
    /// on the one still pending.
    /// </summary>
    private DelayTask? _task;
    private TutorialData? _focusedTutorialData;
    /// <summary>
    /// True from the moment a request is accepted, so HAS_ACTIVE_FOCUSER already answers true
    /// during the delay.
    /// </summary>
    private bool _isActive;
    private bool _isSubscribed;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        // A second pass would subscribe again, and each event would then be handled twice.
        if (_isSubscribed)
        {
            return;
        }

        _isSubscribed = true;
        view.Own(
            VeskBus.Subscribe<FocuserEvents.OnUnfocus>(_ => OnUnfocused()),
            VeskBus.Subscribe<FocuserEvents.OnUnfocusForced>(_ => OnUnfocusedForced()),
            VeskBus.Subscribe<FocuserEvents.OnFocus>(OnFocused),
            VeskBus.Subscribe<TutorialName>(FocuserEvents.SET_STATE_TRUE, SetTutorialStateTrue),
            view.OkBtn.AddObservableClickEvent(OnUnfocused, "focuser_ok_btn"));
        foreach (var (index, panel) in view.FullscreenTutorials.Index())
        {
            view.Own(panel.NextBtn.AddObservableClickEvent(OnUnfocused, $"focuser_next{index}_btn"));
        }

        VeskBus.RegisterRequestHandler(FocuserEvents.HAS_ACTIVE_FOCUSER, () => _isActive);
    }

    public void Dispose() => _task?.Dispose();

    private void OnFocused(FocuserEvents.OnFocus request)
    {
        // A request made while another step is open or on its way is dropped, not queued.
        if (_isActive)
        {
            return;
        }

        if (!tutorialView.tutorialData.TryGetValue(request.tutorialName, out var step) || !view.CanShow(step, request))
        {
            VeskLogger.LogWarning($"The tutorial step {request.tutorialName} has nothing to show.");
            return;
        }

        _isActive = true;
        _focusedTutorialData = step;
        view.HoldInput();

        // The frame after the delay lets the target's screen finish its layout.
        _task = TimerUtils.Delay(request.delayDuration)
            .OnComplete(() => _task = TimerUtils.NextFrame().OnComplete(Build, step, request));
    }

    private void Build(TutorialData step, FocuserEvents.OnFocus request)
    {
        SendEvent(step.tutorialName);
        view.Show(step, request);
    }

    private void OnUnfocused()
    {
        if (_isActive)
        {
            OnUnfocusedForced();
        }
    }

    private void OnUnfocusedForced()
    {
        if (_focusedTutorialData is not { tutorialName: var step })
        {
            return;
        }

        // The timer goes first, so that a pending Build cannot reopen the view after Close.
        _task?.Dispose();
        view.Close();
        SetTutorialStateTrue(step);
        // Cleared before publishing, so that a listener to OnFocusClosed can ask for the next step
        // at once.
        _isActive = false;
        VeskBus.Publish(new FocuserEvents.OnFocusClosed { tutorialName = step });
    }

    private void SetTutorialStateTrue(TutorialName step)
    {
        if (step.IsPending)
        {
            // Sent before the state is written, because SendEvent skips a step that is done.
            SendEvent(step);
            Data.TutorialState![step.ToString()] = true;
        }
    }

    /// <summary>Tells analytics of a step, once in the player's life.</summary>
    private void SendEvent(TutorialName step)
    {
        var sent = Data.IsTutorialEventSent ??= [];
        if (step.IsDone || sent.GetValueOrDefault(step.ToString()))
        {
            return;
        }

        // Marked even when tutorialSteps does not list the step, in which case nothing is
        // published.
        sent[step.ToString()] = true;
        if (tutorialView.tutorialSteps.TryGetValue(step, out var listed))
        {
            VeskBus.Publish(new TutorialEvents.TutorialState
            {
                TutorialName = listed.WrapperName,
                TutorialStepName = listed.stepName,
            });
        }
    }
}
