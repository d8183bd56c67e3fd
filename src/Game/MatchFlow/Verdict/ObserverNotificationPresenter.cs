/*
 * Turns each notification into a graded verdict and leads the view through it on one chain of
 * timers. The rows come in at once, the words and the feedback sound after 1 second, and the fade
 * out starts 3 seconds after that, all in real time. Start must run for messages to arrive, and
 * Dispose ends both the subscription and the pending step.
 */
using static Vesk.Events.ObserverEvents;

namespace Vesk.Game.MatchFlow;

/// <summary>Shows one verdict at a time, and counts a perfect one towards the missions.</summary>
public sealed class ObserverNotificationPresenter(ObserverNotificationView view) : IStartable, IDisposable
{
    private const float VerdictDelay = 1;
    private const float VerdictStay = 3;
    private const int TutorialDownClub = 8;

    /// <summary>
    /// Holds only the next step: a new verdict replaces it, so the old one's fade cannot cut the
    /// new one short.
    /// </summary>
    private IDisposable? _subscription;
    private DelayTask? _task;

    public void Start() => _subscription = VeskBus.Subscribe<ShowNotification>(OnShowNotification);

    public void Dispose()
    {
        _subscription?.Dispose();
        _task?.Dispose();
    }

    /// <summary>
    /// Runs as the view enumerates the rows, so those past the view's limit are not built, though
    /// they still count towards the verdict.
    /// </summary>
    private static ObserverItem Row(ShowNotification.NotificationItem item)
    {
        var club = VeskBus.Request<int, TeamData>(item.TeamIndex);
        var side = item.TeamIndex == TutorialDownClub ? Team.TeamDown : Team.TeamUp;
        return new ObserverItem(item, club.teamLogo, MatchTexts.ClubName(club, side));
    }

    private void OnShowNotification(ShowNotification message)
    {
        var items = message.NotificationItems;
        var right = items.Count(item => item.IsTrue);
        // Of three decisions, 3 right is AllRight, 2 is PartlyRight and 0 is AllWrong. An empty
        // list gives AllRight, as 0 equals 0.
        var verdict = right == items.Length ? Verdict.AllRight : right > 0 ? Verdict.PartlyRight : Verdict.AllWrong;
        Sounds.Play(WhichSound.Notification4);
        if (verdict == Verdict.AllRight)
        {
            VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, QuestItemType.Make_Perfect_Decision);
            VeskBus.Publish(ChristmasQuestEvents.LOG_QUEST_VALUE, (ChristmasMissions.Give_Correct_Decisions, 1));
        }

        view.Show(verdict, items.Select(Row));
        After(VerdictDelay, () => Announce(verdict, message.IsTrue));
    }

    /// <summary>
    /// Sound and vibration follow the message's own flag, not the tally, while the words follow the
    /// verdict.
    /// </summary>
    private void Announce(Verdict verdict, bool isTrue)
    {
        view.ShowMark(verdict);
        Sounds.Play(isTrue ? WhichSound.Notification2 : WhichSound.NegativeFeedback);
        VibrationUtils.Vibrate(isTrue ? VibrationUtils.VibrationType.Light : VibrationUtils.VibrationType.Medium);
        After(VerdictStay, view.PlayEnd);
    }

    private void After(float seconds, Action next)
    {
        _task?.Dispose();
        _task = TimerUtils.Delay(seconds, FramePhase.Normal, TimerClock.Realtime).OnComplete(next);
    }
}
