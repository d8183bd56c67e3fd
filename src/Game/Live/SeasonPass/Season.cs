namespace Vesk.Game.Component.SeasonPass;

/// <summary>What the record says of the running season, and the ways its rewards are taken.</summary>
public static class Season
{
    public const string CountdownKey = "season_countdown";

    public static readonly NamedCountdown Countdown = new(CountdownKey);

    /// <summary>The running copy of the table; the remote one only replaces it with the next season.</summary>
    public static SeasonPassData Table => Data.SeasonPassPrevious;

    public static bool IsTrackFinished => Data.CurrentSeasonLevel >= Table.steps.Length;

    /// <summary>The whistles that the next step, or after the last the next deposit in the bank, costs.</summary>
    public static int NextCost =>
        IsTrackFinished ? Table.finalChestStepWhistle : Table.steps[Data.CurrentSeasonLevel].whistleCount;

    public static bool CanClaimBank =>
        Data.IsSeasonPassPurchased && IsTrackFinished && Data.FinalChestGoldAmount >= Table.finalChestTotalReward;

    private static DataModel Data => DataView.Data;

    public static bool IsUnlocked(int step) => step < Data.CurrentSeasonLevel;

    public static bool IsClaimed(SeasonClaim claim, int step) => Ledger(claim).GetValueOrDefault($"{step}");

    public static bool CanClaim(SeasonClaim claim, int step) =>
        IsUnlocked(step) && !IsClaimed(claim, step) && (claim != SeasonClaim.Vip || Data.IsSeasonPassPurchased);

    public static SeasonPassData.SingleReward[] Rewards(SeasonClaim claim, int step) =>
        claim == SeasonClaim.Vip ? Table.steps[step].vipRewards : Table.steps[step].freeRewards;

    /// <summary>The chest that a cell shows in place of its rewards, if it does.</summary>
    public static SeasonPassReward? Chest(SeasonClaim claim, int step) =>
        (claim == SeasonClaim.Vip ? Table.steps[step].vipViewType : Table.steps[step].freeViewType)
        is >= SeasonPassReward.ChestYellow and <= SeasonPassReward.ChestBlue and var chest ? chest : null;

    public static Dictionary<string, bool> Ledger(SeasonClaim claim) => claim switch
    {
        SeasonClaim.Free => Data.IsSeasonFreeStepClaimed,
        SeasonClaim.Video => Data.IsSeasonVideoStepClaimed,
        _ => Data.IsSeasonVipStepClaimed,
    };

    public static void Pay(SeasonClaim claim, int step)
    {
        Ledger(claim)[$"{step}"] = true;
        GlobalValues.GiveReward(Rewards(claim, step));
    }

    public static void PayBank()
    {
        Data.FinalChestClaimAmount++;
        Data.FinalChestGoldAmount = 0;
        ResourceManager.Gold += Table.finalChestTotalReward;
    }
}
