/*
 * Turns a change of balance into counters and bus events. ResourceManager.Set calls BoosterUsed
 * for a decrease, before it publishes the change itself, and calls Changed after that for every
 * change, zero included. Types and directions that have no case here pass without a report. The
 * counters are raised in memory, and nothing here saves them.
 */
namespace Vesk.Game.Resource;

/// <summary>Tells the missions, the season pass and analytics what a change of balance means to them.</summary>
internal static class BalanceReports
{
    /// <summary>Any decrease of a booster counts as one use, whatever its size.</summary>
    public static void BoosterUsed(ResourceType type)
    {
        // In each case the counters go up before the events, so that a listener reads them with
        // this use included.
        switch (type)
        {
            case ResourceType.Booster:
                GlobalValues.DrinkBoosterUse++;
                DataView.Data.DrinkBoosterUsage++;
                LogWinterMission(ChristmasMissions.Use_Booster_Drink, 1);
                VeskBus.Publish(SoundEvents.PLAY, WhichSound.SodaOpen);
                VeskBus.Publish(new BoosterEvents.OnBoosterUse { ItemType = "drink" });
                break;
            case ResourceType.FreezeTime:
                GlobalValues.FreezeBoosterUse++;
                DataView.Data.FreezeBoosterUsage++;
                VeskBus.Publish(new BoosterEvents.OnBoosterUse { ItemType = "freeze" });
                break;
            case ResourceType.X2Gold:
                GlobalValues.X2GoldBoosterUse++;
                DataView.Data.X2GoldBoosterUsage++;
                VeskBus.Publish(new BoosterEvents.OnBoosterUse { ItemType = "x2gold" });
                break;
        }
    }

    public static void Changed(ResourceType type, int change)
    {
        // The change is what was asked for, not what was written: Gold set from 30 to -20 arrives
        // as -50, though the balance stops at 0.
        switch (type, change)
        {
            case (ResourceType.Gold, > 0):
                VeskBus.Publish(QuestSystemEvents.LOG_QUEST_VALUED, (QuestItemType.Earn_Gold, change));
                break;
            case (ResourceType.Gold, < 0):
                // The sign is turned, so that spending 50 logs 50.
                LogWinterMission(ChristmasMissions.Spend_Gold, -change);
                break;
            case (ResourceType.Ticket, < 0):
                // Logs one per decrease, even while IsInfinite keeps the balance where it is.
                LogWinterMission(ChristmasMissions.Use_SkipAds_Ticket, 1);
                break;
            case (ResourceType.Whistle, > 0):
                // Counts one per gain, whatever its size.
                GlobalValues.WhistleCollectedCount++;
                VeskBus.Publish(SeasonEvents.UPDATE_WHISTLE_CLAIMS);
                break;
            case (ResourceType.ChristmasTree, > 0):
                GlobalValues.OrnamentCollectedCount++;
                GlobalValues.OrnamentPositionCollectedCount++;
                VeskBus.Publish(ChristmasEvents.UPDATE_BOX_CLAIM);
                break;
        }
    }

    private static void LogWinterMission(ChristmasMissions kind, int amount) =>
        VeskBus.Publish(ChristmasQuestEvents.LOG_QUEST_VALUE, (kind, amount));
}
