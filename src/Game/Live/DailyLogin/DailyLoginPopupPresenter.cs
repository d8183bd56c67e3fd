/*
 * Connects the login popup to the claim rules in DailyLoginPopupService. Start attaches the day
 * buttons and the countdown, then draws the first state. Each claim, and each end of the
 * countdown, goes through RefreshUI, which redraws the days and sets the countdown anew.
 */
using static Vesk.Game.Component.DailyLogin.DailyLoginPopupService;

namespace Vesk.Game.Component.DailyLogin;

public sealed class DailyLoginPopupPresenter(DailyLoginPopupView view) : IStartable
{
    public void Start()
    {
        foreach (var (day, cell) in view.Days.Index())
        {
            cell.AddObservableClickEvent(OnDayButtonClicked, day, $"daily_login_day_ {day}1_btn");
        }

        var countdown = DailyLoginPopupService.Countdown;
        view.Own(
            countdown.Watch(left => view.TimeLeft.Text = Phrase.Join(DailyLoginTexts.NextReward, ":", left)));
        view.Own(countdown.WhenOver((_, _) => RefreshUI()));
        countdown.Add();
        RefreshUI();
    }

    private void RefreshUI()
    {
        view.Show(DataView.Data.DailyRewards, CurrentDayIndex(), IsClaimAvailable());
        RestartCountdown();
    }

    private void OnDayButtonClicked(int day)
    {
        // The day is compared first, so a tap on another day never claims today's gift.
        if (day == CurrentDayIndex() && TryClaim())
        {
            Toasts.Show(DailyLoginTexts.Claimed);
            // The claim has already moved the counter, so this redraw ticks the day just claimed.
            // After the seventh day the index wraps to 0 and no day is ticked.
            RefreshUI();
            view.Celebrate(day);
        }
        else
        {
            // Today's own cell lands here during the wait. After the first claim the index is 1,
            // so tapping cell 1 too early gives the locked message and tapping cell 0 the claimed
            // one.
            Toasts.Show(day < CurrentDayIndex() ? DailyLoginTexts.AlreadyClaimed : DailyLoginTexts.Locked);
        }
    }
}
