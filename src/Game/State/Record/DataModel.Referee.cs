namespace Vesk.Data;

// The referee, the stats and the gym.
public sealed partial class DataModel
{
    /// <summary>Seconds of play in view per gold payment on the pitch.</summary>
    [Saved(155)] public float CoinEarnDuration { get; set; } = 2;

    [Saved(186)] public int SelectedRefereeIndex { get; set; }

    /// <summary>Keeping play in view earns gold.</summary>
    [Saved(192)] public bool IsGainAreaOpen { get; set; } = true;

    [Saved(232)] public bool IsGymEnteredBeforeMatch { get; set; }
    [Saved(233)] public bool DidGymEnteredFromMainMenu { get; set; }
    [Saved(234)] public bool IsAllStatFull { get; set; }

    /// <summary>Seconds left of the current gym visit.</summary>
    [Saved(235)] public int GymRemainingTime { get; set; }

    /// <summary>The one-time rewrite of the characters' base stats has run.</summary>
    [Saved(236)] public bool IsStatsUpdated { get; set; }

    [Saved(237)] public RefereeCharacterData[] refereeCharacters { get; set; } = RefereeCharacterData.Defaults();
    [Saved(238)] public RefereeStat refereeStat { get; set; } = new();

    /// <summary>The share of each stat's maximum regained at half time.</summary>
    [Saved(239)] public float halftime_earn_multiply { get; set; } = 0.3f;

    [Saved(256)] public int refereeChaserWrongDecideAmount { get; set; } = 2;
}
