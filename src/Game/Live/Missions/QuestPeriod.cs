/*
 * Describes the daily and weekly halves of the missions as two fixed instances that share one
 * shape, so that the service, the presenter and the view can treat them alike. The instances hold
 * only definitions; the progress and the chest flag are read from DataView.Data at each access.
 * Slots narrows the shared slot array to one half, and Rolled narrows that to the missions in
 * play.
 */
using static Vesk.Game.Component.QuestSystem.Events.QuestItemTypeDivided;

namespace Vesk.Game.Live;

/// <summary>The daily or the weekly half of the missions: two alternating sets, a countdown and a chest.</summary>
public sealed record QuestPeriod(
    bool IsDaily,
    NamedCountdown Countdown,
    TimeSpan Length,
    QuestItemTypeDivided[] FirstSet,
    QuestItemTypeDivided[] SecondSet)
{
    /// <summary>
    /// The service recognises the set in play by FirstSet[0], so that slot must not appear in
    /// SecondSet as well.
    /// </summary>
    public static readonly QuestPeriod Daily = new(
        IsDaily: true,
        new NamedCountdown(QuestSystemEvents.QUEST_DAILY_COUNTDOWN),
        TimeSpan.FromDays(1),
        [Make_Perfect_Decision_daily, Go_Var_daily, Use_Cam2_daily, Use_Cam3_daily, Earn_Gold_daily],
        [
            Use_Booster_daily, Go_Gym_daily, Officiate_Match_daily, Officiate_Special_Match_daily,
            Have_Rating_Above_X_daily,
        ]);

    public static readonly QuestPeriod Weekly = new(
        IsDaily: false,
        new NamedCountdown(QuestSystemEvents.QUEST_WEEKLY_COUNTDOWN),
        TimeSpan.FromDays(7),
        [
            Make_Perfect_Decision_weekly, Go_Var_weekly, Use_Cam2_weekly, Use_Cam3_weekly,
            Complete_Daily_Missions_X_weekly,
        ],
        [
            Use_Booster_weekly, Go_Gym_weekly, Officiate_Match_weekly, Officiate_Special_Match_weekly,
            Complete_Daily_Missions_X_weekly,
        ]);

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Daily and Weekly.
    /// The view relies on daily being at index 0.
    /// </summary>
    public static readonly QuestPeriod[] Both = [Daily, Weekly];

    /// <summary>Every mission of this half, rolled or not, in slot order.</summary>
    public IEnumerable<QuestCheckResource> Slots =>
        DataView.Data.QuestCheckResourceData.questCheckResources.Where(slot => slot.isDaily == IsDaily);

    /// <summary>
    /// A deferred query, evaluated anew at each enumeration, so a status change shows at the next
    /// read.
    /// </summary>
    public IEnumerable<QuestCheckResource> Rolled =>
        Slots.Where(slot => slot.questCurrentStatus != QuestCheckResource.NotRolled);

    /// <summary>Energy, gold and drinks.</summary>
    public int[] ChestRewards => IsDaily ? DataView.Data.DailyQuestRewards : DataView.Data.WeeklyQuestRewards;

    public bool IsChestPaid
    {
        get => IsDaily ? DataView.Data.IsDailyQuestsEnded : DataView.Data.IsWeeklyQuestsEnded;
        set => _ = IsDaily ? DataView.Data.IsDailyQuestsEnded = value : DataView.Data.IsWeeklyQuestsEnded = value;
    }

    public static QuestPeriod Of(bool isDaily) => isDaily ? Daily : Weekly;

    public static void StartCountdowns()
    {
        Array.ForEach(Both, period => period.Countdown.Add());
        Array.ForEach(Both, period => period.Countdown.Start(period.Length));
    }
}
