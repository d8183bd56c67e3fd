namespace Vesk.Game.Component.DailyLogin;

/// <summary>One gift every 24 hours, round a cycle of seven. A missed day loses nothing.</summary>
public static class DailyLoginPopupService
{
    public const int DaysInCycle = 7;

    public static readonly TimeSpan ClaimCooldown = TimeSpan.FromHours(24);

    /// <summary>It only drives the label; whether a claim is allowed is read from the time of the last.</summary>
    public static readonly NamedCountdown Countdown = new(DailyLoginEvents.DAILY_LOGIN_COUNTDOWN);

    /// <summary>The balance that each kind goes to, and its name in reports. Other kinds grant nothing.</summary>
    public static readonly IReadOnlyDictionary<DailyLoginReward, (ResourceType Balance, string Name)> Kinds =
        new Dictionary<DailyLoginReward, (ResourceType, string)>
        {
            [DailyLoginReward.Gold] = (ResourceType.Gold, "gold"),
            [DailyLoginReward.Energy] = (ResourceType.Energy, "energy"),
            [DailyLoginReward.Ticket] = (ResourceType.Ticket, "ticket"),
            [DailyLoginReward.BoosterDrink] = (ResourceType.Booster, "booster"),
            [DailyLoginReward.BoosterDoubleGold] = (ResourceType.X2Gold, "x2_gold"),
            [DailyLoginReward.BoosterFreeze] = (ResourceType.FreezeTime, "freeze_time"),
        };

    private static DataModel Data => DataView.Data;

    private static LastReward Last => PerRun<LastReward>.Value;

    public static int CurrentDayIndex() => Data.DailyLoginClaimCounter % DaysInCycle;

    public static bool IsClaimAvailable() => RemainingUntilUnlock() == TimeSpan.Zero;

    public static TimeSpan RemainingUntilUnlock() =>
        TimeSpan.FromTicks(Math.Max(0, (ClaimCooldown - (VeskDateUtils.UtcNow - Data.DailyLoginLastClaimUtc)).Ticks));

    /// <summary>An active countdown would take the time left for its whole period, so it is stopped first.</summary>
    public static void RestartCountdown()
    {
        Countdown.Stop();
        if (!IsClaimAvailable())
        {
            Countdown.Start(RemainingUntilUnlock());
        }
    }

    public static bool TryClaim()
    {
        if (!IsClaimAvailable() || Data.DailyRewards.ElementAtOrDefault(CurrentDayIndex()) is not { } today)
        {
            return false;
        }

        ApplyReward(today);
        Data.DailyLoginLastClaimUtc = VeskDateUtils.UtcNow;
        Data.DailyLoginClaimCounter++;
        VeskBus.Publish(new PropertyEvents.ClaimRewards
        {
            ClaimedRewardCategory = "daily_reward",
            ClaimedRewardName = $"day_{Data.DailyLoginClaimCounter}_reward",
            ClaimedResource = Last.Name,
            ClaimedAmount = Last.Amount,
            RewardProgress = $"{Data.DailyLoginClaimCounter}/{DaysInCycle}",
        });
        return true;
    }

    public static void ApplyReward(DailyRewardItem day)
    {
        foreach (var (type, amount) in day.type.Zip(day.amounts))
        {
            if (Kinds.TryGetValue(type, out var kind))
            {
                ResourceManager.Add(kind.Balance, amount);
                (Last.Name, Last.Amount) = (kind.Name, amount);
            }
        }
    }

    private sealed class LastReward
    {
        public string Name { get; set; } = "";

        public int Amount { get; set; }
    }
}
