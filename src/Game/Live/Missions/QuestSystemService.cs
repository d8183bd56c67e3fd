/*
 * Runs the life of the missions on the slots kept in DataView.Data. InitalizeQuestSystemService
 * subscribes to the bus, loads the definitions, and then either starts the countdowns or rolls the
 * first sets. From then on, reports arrive as bus events and pass through UpdateQuestProgress,
 * which raises counts and completes missions. When a countdown is over, OnCountDownComplete swaps
 * that half to its other set and starts the next period. Claiming is left to the presenter, which
 * changes the same slots.
 */
namespace Vesk.Game.Live;

/// <summary>Rolls the daily and weekly missions, and counts what the rest of the game reports towards them.</summary>
public sealed class QuestSystemService(IOwner scope) : IQuestSystemService
{
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    private static DataModel Data => DataView.Data;

    private static QuestCheckResource[] Slots => Data.QuestCheckResourceData.questCheckResources;

    /// <summary>A kind has a daily slot and then a weekly one; the last has only the weekly.</summary>
    public static QuestItemType KindOf(QuestItemTypeDivided slot) => (QuestItemType)((int)slot / 2);

    public void InitalizeQuestSystemService()
    {
        // A repeated call reloads the data but must not subscribe again, or each report would
        // count twice.
        if (_subscriptions.IsEmpty)
        {
            SetSubscriptions();
        }

        // A failure while loading or rolling is logged and goes no further; the subscriptions made
        // above stay in place.
        try
        {
            LoadData();
            if (Data.IsQuestsStarted_2)
            {
                QuestPeriod.StartCountdowns();
            }
            else
            {
                // No countdown starts on this path. The presenter starts both when the missions
                // tab is first opened.
                FirstRollQuests();
            }
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"quest system init error: {exception}");
        }
    }

    /// <summary>Only slots that are not rolled take their definitions, so a running mission keeps its target.</summary>
    private static void LoadData()
    {
        Data.IsQuestsLoaded = true;
        foreach (var slot in Slots.Where(slot => slot.questCurrentStatus == QuestCheckResource.NotRolled))
        {
            var definition = Data.RemoteQuestData.QuestRemoteValues.FirstOrDefault(
                row => string.Equals(row.itemID, slot.questType.ToString(), StringComparison.OrdinalIgnoreCase));
            if (definition is null)
            {
                // The slot keeps the target and points it already had.
                VeskLogger.LogError($"No QuestID from QuestType: {slot.questType}");
            }
            else
            {
                slot.ChangeQuestValues(definition.totalQuestItemCounter, definition.questTaskPoints);
            }
        }
    }

    private static void FirstRollQuests()
    {
        // Runs after LoadData, which skips rolled slots, so the missions get their definitions
        // before they become active.
        Activate(QuestPeriod.Both.SelectMany(period => period.FirstSet));
        Data.IsQuestsStarted_2 = true;
    }

    private static void Activate(IEnumerable<QuestItemTypeDivided> set)
    {
        foreach (var slot in Slots.IntersectBy(set, slot => slot.questType))
        {
            slot.ChangeQuestStatus(isActive: true);
        }
    }

    private static void ReRollQuests(QuestPeriod period)
    {
        // Must be read before the loop below, which leaves nothing rolled. If no mission is
        // rolled, the first set is chosen.
        var wasFirstSet = period.Rolled.Any(slot => slot.questType == period.FirstSet[0]);
        foreach (var slot in period.Slots)
        {
            // Clears the counts too, so a slot that is in both weekly sets starts again from zero.
            slot.ChangeQuestStatus(isActive: false);
        }

        Activate(wasFirstSet ? period.SecondSet : period.FirstSet);
        period.IsChestPaid = false;
    }

    /// <summary>
    /// The count function turns the old count into the new one, which lets adding and setting share
    /// this path. One report can advance the daily and the weekly slot of a kind together.
    /// </summary>
    private static void UpdateQuestProgress(QuestItemType kind, Func<int, int> count)
    {
        if (!Enum.IsDefined(kind))
        {
            throw new ArgumentOutOfRangeException(nameof(kind), $"Not expected Type value: {kind}");
        }

        foreach (var slot in Slots)
        {
            // Completed and claimed missions no longer count. Use_Booster_daily with a target of 3
            // goes from 2 to 3, completes, and ignores the next report.
            if (slot.questCurrentStatus == QuestCheckResource.Active && KindOf(slot.questType) == kind)
            {
                slot.UpdateQuestLoggedValues(count(slot.questCurrentCounter));
                if (slot.questCurrentStatus == QuestCheckResource.Completed)
                {
                    RecountBadge();
                }
            }
        }
    }

    /// <summary>Missions are also finished, and run out, while the tab bar is in sight.</summary>
    private static void RecountBadge() => VeskBus.Publish(QuestSystemEvents.ON_BUTTON_SHOW_NOTI_CHECK);

    private static void OnCountDownComplete(QuestPeriod period, bool isOver)
    {
        if (isOver)
        {
            // The new set is in place before the event goes out, because the presenter redraws
            // from the slots when it hears it.
            ReRollQuests(period);
            VeskBus.Publish(QuestSystemEvents.ON_QUEST_COUNTDOWN_ENDED, period.IsDaily);
            period.Countdown.Restart(period.Length);
            // The missions just retired are no longer rolled, so they can now take the current
            // definitions for their next turn.
            LoadData();
            RecountBadge();
        }
    }

    /// <summary>
    /// Logging the unchanged count again completes an active mission whose count already meets its
    /// target.
    /// </summary>
    private void OnOpenedQuestUI() =>
        Array.ForEach(Slots, slot => slot.UpdateQuestLoggedValues(slot.questCurrentCounter));

    private void SetSubscriptions()
    {
        _subscriptions.Own(VeskBus.Subscribe<QuestItemType>(
            QuestSystemEvents.LOG_QUEST_PROGRESS, kind => UpdateQuestProgress(kind, count => count + 1)));
        _subscriptions.Own(VeskBus.Subscribe<(QuestItemType Kind, int Amount)>(
            QuestSystemEvents.LOG_QUEST_VALUED, log => UpdateQuestProgress(log.Kind, count => count + log.Amount)));
        _subscriptions.Own(VeskBus.Subscribe<(QuestItemType Kind, int Amount)>(
            QuestSystemEvents.LOG_QUEST_EQUALED, log => UpdateQuestProgress(log.Kind, _ => log.Amount)));
        _subscriptions.Own(VeskBus.Subscribe(QuestSystemEvents.ON_OPEN_QUEST_UI, OnOpenedQuestUI));
        _subscriptions.Own(VeskBus.Subscribe<bool>(
            QuestSystemEvents.ON_DAILY_QUEST_REROLL, isDaily => ReRollQuests(QuestPeriod.Of(isDaily))));
        foreach (var period in QuestPeriod.Both)
        {
            // A call with no finished period and no stop is ignored by the handler. Each closure
            // keeps its own period from the loop.
            _subscriptions.Own(period.Countdown.WhenOver(
                (periods, isStopped) => OnCountDownComplete(period, periods > 0 || isStopped)));
        }
    }
}
