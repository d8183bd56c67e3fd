namespace Vesk.Data;

/// <summary>The built-in prices, rewards and pack contents. Read them through GetEconomyValue.</summary>
public static class EconomyTable
{
    /// <summary>
    /// A consumable product's balances share its id as their key; any other product has one key per kind of reward, and
    /// so has every energy limit.
    /// </summary>
    public static Dictionary<string, int> Defaults() => new()
    {
        ["ad_break_reward"] = 10,
        ["first_gold_count"] = 250,
        ["first_energy_count"] = 25,
        ["first_energy_limit"] = 25,
        ["first_booster_count"] = 0,
        ["success_gold_reward"] = 30,
        ["success_xp_reward"] = 10,
        ["energy_reward_from_countdown"] = 10,
        ["energy_countdown_duration"] = 1800,
        ["playbtn_energy_count"] = 5,
        ["zezider_seasonpass_energylimit"] = 15,
        ["zezider_removeadspack_gold"] = 400,
        ["zezider_removeadspack_energy"] = 15,
        ["zezider_removeadspack_ticket"] = 3,
        ["zezider_removeadspack_booster"] = 5,
        ["zezider_varmasterpack_gold"] = 1000,
        ["zezider_varmasterpack_energy"] = 25,
        ["zezider_varmasterpack_booster"] = 10,
        ["zezider_starterpack_gold"] = 300,
        ["zezider_starterpack_energy"] = 10,
        ["zezider_starterpack_booster"] = 1,
        ["zezider_fairplaypack_gold"] = 500,
        ["zezider_fairplaypack_energy"] = 15,
        ["zezider_fairplaypack_booster"] = 3,
        ["zezider_goldpack1"] = 50,
        ["zezider_goldpack2"] = 100,
        ["zezider_goldpack3"] = 150,
        ["zezider_goldpack4"] = 200,
        ["zezider_goldpack5"] = 1000,
        ["zezider_boosterpack1"] = 3,
        ["zezider_boosterpack2"] = 8,
        ["zezider_boosterpack3"] = 15,
        ["zezider_boosterpack4"] = 20,
        ["zezider_boosterpack5"] = 50,
        ["iap_gold_vid"] = 50,
        ["zezider_energy1"] = 50,
        ["zezider_energy2"] = 100,
        ["zezider_energy3"] = 150,
        ["zezider_energy4"] = 200,
        ["zezider_energy5"] = 500,
        ["iap_energy_vid"] = 5,
        ["zezider_ticketpack1"] = 5,
        ["zezider_ticketpack2"] = 10,
        ["zezider_ticketpack3"] = 25,
        ["energy_daily_reward_count"] = 4,
        ["gold_daily_reward_count"] = 4,
        ["booster_daily_reward_count"] = 4,
        ["var_entry_0"] = 50,
        ["var_entry_1"] = 60,
        ["var_entry_2"] = 70,
        ["var_entry_3"] = 80,
        ["var_entry_4"] = 90,
        ["var_cam2"] = 70,
        ["var_cam3"] = 80,
        ["endofleague_gold_need"] = 400,

        // The success screen's multipliers, in tenths.
        ["x1"] = 15,
        ["x2"] = 20,
        ["x3"] = 30,

        ["referee_cocard_gold"] = 100,
        ["referee_cocard_energy"] = 5,
        ["golie_energy"] = 10,
        ["golie_gold"] = 5,
        ["golie_booster1"] = 5,
        ["golie_booster2"] = 10,
        ["first_x2gold_count"] = 1,
        ["first_freezetime_count"] = 1,
        ["signin_gold_reward"] = 350,
    };
}
