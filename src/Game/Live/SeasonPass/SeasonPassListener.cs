/*
 * Keeps one season running in the saved record: Initialize starts, resumes or ends it, and the
 * countdown ends it while the game is open. Ending pays what is still unclaimed and at once starts
 * the next season from the remote table. UPDATE_WHISTLE_CLAIMS drives the other path, which spends
 * whistles on steps or bank deposits, lists the unlocked steps in the claim ledgers and broadcasts
 * how many rewards wait. The rules for what can be claimed and the payments themselves are in
 * Season.
 */
namespace Vesk.Game.Component.SeasonPass;

/// <summary>Runs the seasons, one after another, and turns whistles into steps.</summary>
public sealed class SeasonPassListener(IOwner scope)
{
    private const string PassProduct = "zezider_seasonpass";

    private static readonly TimeSpan Length = TimeSpan.FromDays(30);

    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        Season.Countdown.Add();
        // A second Initialize must not subscribe again, or each event would be handled twice.
        if (_subscriptions.IsEmpty)
        {
            _subscriptions.Own(
                Season.Countdown.WhenOver(OnCountdownStop),
                VeskBus.Subscribe(SeasonEvents.UPDATE_WHISTLE_CLAIMS, OnUpdateWhistleClaims));
            VeskBus.RegisterRequestHandler(SeasonEvents.GET_TOTAL_CLAIM_COUNT, GetClaimCount);
        }

        // Comes before the check for the end, so a season that ended while the game was closed
        // pays out by the updated table.
        FollowLiveTable();
        if (!Data.IsSeasonPassActive)
        {
            CreateNewSeason();
        }
        else if (CheckSeasonFinished())
        {
            OnSeasonFinished();
        }
        else
        {
            StartSeasonTimer();
        }
    }

    public bool CheckSeasonFinished() => VeskDateUtils.UtcNow >= Data.SeasonPassEndDate;

    /// <summary>Whether the live table's own dates are still ahead. They have no part in a season's life.</summary>
    public bool CheckNewSeason() => VeskDateUtils.UtcNow < Data.SeasonPassRemote.EndDate;

    /// <summary>A running season takes new rewards and prices, but keeps its number of steps and its bank.</summary>
    private static void FollowLiveTable()
    {
        var (running, live) = (Season.Table.steps, Data.SeasonPassRemote.steps);
        // Copies only the steps both tables have: with 40 live and 30 running steps the last 10
        // are left out, and with 20 live ones the running steps from the 21st on stay as they
        // were.
        Array.Copy(live, running, Math.Min(live.Length, running.Length));
    }

    /// <summary>
    /// A ledger entry of false is a reward waiting to be taken. The second claim for a video is not
    /// counted.
    /// </summary>
    private static int GetClaimCount() =>
        Data.IsSeasonFreeStepClaimed.Values.Concat(Data.IsSeasonVipStepClaimed.Values).Count(isClaimed => !isClaimed);

    private static void CreateNewSeason()
    {
        ResourceManager.Whistle = 0;
        // Level 1 means step 0 is open from the start, so its free reward is listed at once and
        // the count begins at 1.
        Data.IsSeasonFreeStepClaimed = new() { ["0"] = false };
        Data.IsSeasonVipStepClaimed = [];
        Data.CurrentSeasonLevel = 1;
        Data.RemoveAdActive(PassProduct);
        Data.FinalChestClaimAmount = Data.FinalChestGoldAmount = 0;
        Data.SeasonPassEnergyLimit = Data.WhistleCountForFinalChest = 0;
        // The table must be replaced before StartSeasonTimer publishes SEASON_STARTED, because the
        // screen redraws from it on that event.
        Data.SeasonPassPrevious = Data.SeasonPassRemote;
        Data.IsSeasonPassActive = true;
        Data.SeasonPassEndDate = VeskDateUtils.UtcNow + Length;
        Season.Countdown.Reset();
        StartSeasonTimer();
        VeskBus.Publish(PropertyEvents.On_SEASON_PASS_LEVEL);
    }

    /// <summary>The countdown counts from its own saved start, so it always gets the whole length.</summary>
    private static void StartSeasonTimer()
    {
        Season.Countdown.Start(Length);
        VeskBus.Publish(SeasonEvents.SEASON_STARTED);
    }

    private static void OnSeasonFinished()
    {
        Data.RemoveAdActive(PassProduct);
        // Must run while the pass still counts as bought, since paid rewards and the bank need it,
        // and before CreateNewSeason replaces the table, level and ledgers.
        GiveAllRemaningRewards();
        Data.IsSeasonPassPurchased = Data.IsSeasonPassActive = false;
        Data.SeasonPassEnergyLimit = 0;
        VeskBus.Publish(SeasonEvents.SEASON_FINISHED);
        CreateNewSeason();
    }

    private static void GiveAllRemaningRewards()
    {
        for (var step = 0; step < Season.Table.steps.Length; step++)
        {
            foreach (var claim in new[] { SeasonClaim.Free, SeasonClaim.Vip }.Where(it => Season.CanClaim(it, step)))
            {
                Season.Pay(claim, step);
            }
        }

        if (Season.CanClaimBank)
        {
            Season.PayBank();
        }

        Toasts.Show(SeasonTexts.AllClaimed);
    }

    /// <summary>
    /// Spends for as long as the next price can be paid. In the built-in season, 7 whistles at
    /// level 1 pay 3 and 3, reach level 3 and leave 1, which is short of the next 4.
    /// </summary>
    private static void SpendWhistles()
    {
        // A deposit that cost nothing could be made for ever.
        while (ResourceManager.Whistle >= Season.NextCost && (Season.NextCost > 0 || !Season.IsTrackFinished))
        {
            // Taken before the level rises, because NextCost reads the level and would then give
            // the price of the following step.
            ResourceManager.Whistle -= Season.NextCost;
            if (Season.IsTrackFinished)
            {
                var filled = Data.FinalChestGoldAmount + Season.Table.finalChestStepReward;
                Data.FinalChestGoldAmount = Math.Min(filled, Season.Table.finalChestTotalReward);
            }
            else
            {
                Data.CurrentSeasonLevel++;
                VeskBus.Publish(PropertyEvents.On_SEASON_PASS_LEVEL);
            }
        }
    }

    private void OnCountdownStop(int periods, bool isStopped)
    {
        if (isStopped && Data.IsSeasonPassActive)
        {
            OnSeasonFinished();
        }
    }

    /// <summary>
    /// Spends first, so that steps unlocked just now are listed too. TryAdd leaves an entry that is
    /// already true alone, so a claimed reward stays claimed. Paid rewards are listed, and so
    /// counted, only once the pass is bought.
    /// </summary>
    private void OnUpdateWhistleClaims()
    {
        SpendWhistles();
        for (var step = 0; Season.IsUnlocked(step); step++)
        {
            Data.IsSeasonFreeStepClaimed.TryAdd($"{step}", false);
            if (Data.IsSeasonPassPurchased)
            {
                Data.IsSeasonVipStepClaimed.TryAdd($"{step}", false);
            }
        }

        VeskBus.Publish(SeasonEvents.BROADCAST_TOTAL_CLAIM_COUNT, GetClaimCount());
    }
}
