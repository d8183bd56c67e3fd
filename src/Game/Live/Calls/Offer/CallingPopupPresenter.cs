/*
 * Runs the offer popup from opening to closing. Start takes the active call, or else the next one
 * from the catalogue, and shows it. A completed video leads to Accept, while the buttons for
 * leaving only hide the popup and let OnClosed do the rest. Calls.Active carries the outcome
 * between them: Accept sets it to null, and OnClosed treats a call that is still there as
 * declined.
 */
namespace Vesk.Game.Component.Calling;

/// <summary>Accepts a call after a video. In a match the caller is a fixer, and the match waits for him.</summary>
public sealed class CallingPopupPresenter(CallingPopupView view, CallingManagerView catalogue) : IStartable, IDisposable
{
    private const GameContext Screen = GameContext.CallingPopup;
    /// <summary>
    /// Shown to the player as 1% and applied as a factor of 0.99: a stored success of 0.8 becomes
    /// 0.792.
    /// </summary>
    private const float AcceptRatingDecreaseFactor = 0.01f;
    private const float DeclineDelay = 3;

    /// <summary>
    /// Decided by whether a match is running, not by the type of the call.
    /// </summary>
    private readonly bool _isTask = VeskContext.IsContextExist(GameContext.Simulation2D);
    private DelayTask? _declineTimer;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.Own(
            view.AcceptBtn.AddObservableClickEvent(OnAcceptButtonClick, "calling_popup_accept_btn"),
            view.DeclineBtn.AddObservableClickEvent(OnDeclineButtonClick, "calling_popup_decline_btn"),
            view.CloseBtn.AddObservableClickEvent(OnDeclineButtonClick, "calling_popup_close_btn"),
            view.ContinueBtn.AddObservableClickEvent(OnDeclineButtonClick, "calling_popup_close_btn"),
            Calls.WhenClosed(Screen, OnClosed));
        // A call may already be on the line, from the ringing phone or the missed calls; one is
        // taken from the catalogue only if there is none.
        Calls.Active ??= catalogue.NextCall(_isTask, _isTask ? GlobalValues.CurrentLevelIndex : Data.CurrentLevel);
        // With no call there is nothing to consider, so the decline button appears at once instead
        // of after the delay.
        if (Calls.Active is not { } call)
        {
            view.ShowDecline();
            return;
        }

        view.Show(call, _isTask, (int)MathF.Round(AcceptRatingDecreaseFactor * 100));
        _declineTimer = TimerUtils.Delay(DeclineDelay).OnComplete(view.ShowDecline);
    }

    public void Dispose()
    {
        _declineTimer?.Dispose();
    }

    private void OnDeclineButtonClick() => Popups.Hide(Screen);

    private void OnAcceptButtonClick()
    {
        if (Calls.Active is not { } call)
        {
            Toasts.Show(CallTexts.NoCalls);
            return;
        }

        VeskBus.Publish(new AdEvents.ShowRewarded
        {
            Reward = "accept_match_fixing",
            Callback = response =>
            {
                // Only the call that is still on the line: a second answer must not pay again.
                if (response.isRewardedCompleted && Calls.Active == call)
                {
                    Accept(call);
                }
            },
        });
    }

    private void Accept(CallingDataInside call)
    {
        // Left running, the timer could bring back the decline button that ShowAccepted hides.
        _declineTimer?.Dispose();
        view.ShowAccepted();
        if (call.IsQuest())
        {
            // The keys are copied because the loop writes to the collection they come from.
            foreach (var level in Data.LevelSuccesses.Keys.ToArray())
            {
                Data.LevelSuccesses[level] *= 1 - AcceptRatingDecreaseFactor;
            }
        }

        // The level at which it rang, which for a missed call is not the current one.
        Data.AcceptedCallings[NumberKey.Of(call.id)] = true;
        Calls.StopWaiting(call);
        // A sponsor pays at once. A fixer's call joins the accepted ones, once per id, where the
        // referee's decisions are counted towards it.
        if (!_isTask)
        {
            Calls.Pay(call);
        }
        else if (!Calls.Accepted.Exists(other => other.id == call.id))
        {
            Calls.Accepted.Add(call);
        }

        Calls.Report("offer_accept", call, _isTask);
        // Cleared before the popup closes, or OnClosed would report a decline as well.
        Calls.Active = null;
        // The list of missed calls refills itself on this event, so the call must have left
        // Waiting by now.
        VeskBus.Publish(CallingEvents.ON_ACCEPT_CALL);
        if (_isTask)
        {
            VeskBus.Publish(CallingEvents.ON_START_NOTI);
        }
    }

    private void OnClosed()
    {
        if (Calls.Active is { } declined)
        {
            Calls.Report("offer_decline", declined, _isTask);
            // A sponsor's declined call is left in Waiting, where it can still be answered.
            if (_isTask)
            {
                Calls.StopWaiting(declined);
                Calls.Active = null;
            }
        }

        // Published after a deal as well as after a refusal, since the match is held up in both
        // cases.
        if (_isTask)
        {
            VeskBus.Publish(CallingEvents.ON_ENDOF_CHECK_QUEST);
        }
    }
}
