/*
 * Steps through the limited no-ads offer, whose steps and progress live in Data and whose timer
 * flags live in GlobalValues. LimitedOfferSessionSet first fixes the session number for this run.
 * SessionBaseLimitedOffer, called from the home popup pass, then shows a waiting offer, or starts
 * a timer and shows an immediate step. When the countdown ends, OnLimitedIAPCountdownCompleted
 * shows the offer at home or leaves it waiting.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>When the limited no-ads offer appears: each step belongs to a session, at once or after minutes.</summary>
public static class LimitedOfferSchedule
{
    private const string Countdown = IAPEvents.LIMITED_IAP_COUNTDOWN;

    private static DataModel Data => DataView.Data;

    private static LimitedOfferStepData[] Steps => Data.LimitedOffer.Steps;

    private static bool IsOpen =>
        !Data.LimitedIAPRemoveAdsBuyed
        && GlobalValues.IsMainPagePopupReady
        && Data.IsAdActive()
        && Data.LimitedOffer.isActive
        && Data.CurrentLevel >= Data.LimitedOffer.showLevel
        && Data.LimitedIAPRemoveAdsStepCounter < Steps.Length;

    /// <summary>This run is the session of the first step that is still to come.</summary>
    public static void LimitedOfferSessionSet()
    {
        // With no unfinished step the session number is left as it was.
        if (FirstUnfinished(_ => true) is { } index)
        {
            GlobalValues.LimitedIAPRemoveAdsSessionCounter = Steps[index].sessionNumber;
        }
    }

    public static void SessionBaseLimitedOffer()
    {
        if (!IsOpen)
        {
            return;
        }

        if (GlobalValues.LimitedOfferWaiting)
        {
            ShowTimedOffer();
            return;
        }

        // The following step is tried first, and the current one if no timer is running. With the
        // counter at 0 and step 1 due after 5 minutes in this session, step 1 gets the timer.
        StartTimer(Data.LimitedIAPRemoveAdsStepCounter + 1);
        if (!GlobalValues.LimitedOfferTimerWorking)
        {
            StartTimer(Data.LimitedIAPRemoveAdsStepCounter);
        }

        if (FirstUnfinished(step => IsOfThisSession(step) && step.showMinute == 0) is { } index)
        {
            ShowOffer();
            // The next pass looks for timers from the step just shown.
            Data.LimitedIAPRemoveAdsStepCounter = index;
        }
    }

    /// <summary>A timer that ends during a match leaves the offer waiting for the home screen.</summary>
    public static void OnLimitedIAPCountdownCompleted((string Name, int PeriodsPassed, bool Stopped) countdown)
    {
        // ON_STOP carries other countdowns too, so the name is checked. A stop with no period
        // passed counts if it was stopped on purpose.
        if (countdown.Name != Countdown || (countdown.PeriodsPassed == 0 && !countdown.Stopped))
        {
            return;
        }

        GlobalValues.LimitedOfferWaiting = true;
        if (VeskContext.IsContextExist(GameContext.MainMenu))
        {
            ShowTimedOffer();
        }
    }

    private static bool IsOfThisSession(LimitedOfferStepData step) =>
        step.sessionNumber == GlobalValues.LimitedIAPRemoveAdsSessionCounter;

    /// <summary>
    /// A step beyond the end of the completed list counts as unfinished. The cast to a nullable
    /// makes "none" come out as null, since a plain 0 would mean the first step. Completed flags of
    /// true, false give index 1.
    /// </summary>
    private static int? FirstUnfinished(Func<LimitedOfferStepData, bool> suits) => Enumerable.Range(0, Steps.Length)
        .Where(index => suits(Steps[index]) && !Data.LimitedOfferCompleteds.ElementAtOrDefault(index))
        .Cast<int?>()
        .FirstOrDefault();

    private static void StartTimer(int stepIndex)
    {
        // An index past the last step yields a default value, which fails the pattern, so asking
        // for the step after the last starts nothing.
        if (Steps.ElementAtOrDefault(stepIndex) is { showMinute: > 0 } step && IsOfThisSession(step))
        {
            VeskBus.Publish(CountdownEvents.ON_ADD, Countdown);
            VeskBus.Publish(CountdownEvents.ON_RESET, Countdown);
            VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (Countdown, TimeSpan.FromMinutes(step.showMinute)));
            GlobalValues.LimitedOfferTimerWorking = true;
        }
    }

    private static void ShowTimedOffer()
    {
        GlobalValues.LimitedOfferWaiting = GlobalValues.LimitedOfferTimerWorking = false;
        ShowOffer();
        VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, Countdown);
    }

    private static void ShowOffer() => VeskBus.Publish(new PopupEvents.ShowPopup
    {
        gameContext = GameContext.IAPLimitedNoAdsPopup,
        contextCategory = PopupEvents.CATEGORY_LIMITED,
    });
}
