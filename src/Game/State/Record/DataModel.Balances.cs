namespace Vesk.Data;

// Balances and prices. Change a balance through ResourceManager only.
public sealed partial class DataModel
{
    [Saved(34)] public int CurrentWhistleCount { get; set; }
    [Saved(93)] public Dictionary<string, int> GameEconomy { get; set; } = EconomyTable.Defaults();

    /// <summary>The experience that each level takes; the last entry holds for all later ones.</summary>
    [Saved(107)] public int[] RefreeXPCounts { get; set; } = [100, 200, 300];

    [Saved(133)] public bool IsFirstEconomySet { get; set; }
    [Saved(134)] public int GoldCount { get; set; }

    /// <summary>Experience inside the current level.</summary>
    [Saved(135)] public int XPCount { get; set; }

    [Saved(136)] public int EnergyCount { get; set; }
    [Saved(137)] public int XPLevel { get; set; }

    /// <summary>The cap without the season-pass bonus; see GetEnergyLimit.</summary>
    [Saved(138)] public int EnergyLimit { get; set; }

    [Saved(139)] public int EnergyRewardFromCountdown { get; set; } = 10;

    /// <summary>Seconds between two refills.</summary>
    [Saved(140)] public int EnergyCountdownDuration { get; set; } = 600;

    [Saved(149)] public int PlayEnergyNeed { get; set; } = 5;
    [Saved(153)] public int SuccessGoldReward { get; set; } = 150;
    [Saved(154)] public int SuccessXPReward { get; set; } = 10;
    [Saved(199)] public int TicketCount { get; set; }

    /// <summary>Drinks.</summary>
    [Saved(200)] public int BoosterCount { get; set; }

    [Saved(272)] public int freezeTimeBoosterCount { get; set; }
    [Saved(273)] public int x2GoldBoosterCount { get; set; }

    /// <summary>Winter ornaments.</summary>
    [Saved(290)] public int SnowManCount { get; set; }
}
