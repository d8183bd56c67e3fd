namespace Vesk.Data;

// The tuning of the match and of the review.
public sealed partial class DataModel
{
    [Saved(12)] public bool ShowIntersititialAfterPosition { get; set; }
    [Saved(122)] public int BoostAmount { get; set; } = 100;
    [Saved(123)] public float BoostAppearTime { get; set; }

    /// <summary>Seconds that the referee has to reach an incident.</summary>
    [Saved(124)] public float ForceEventShowDuration { get; set; } = 7;

    /// <summary>Seconds that a whistle stays on the pitch.</summary>
    [Saved(127)] public float PassDuration { get; set; } = 5;

    [Saved(128)] public int InLevelPassAmount { get; set; } = 4;
    [Saved(129)] public float ReviveDuration { get; set; } = 5;

    /// <summary>A match with this many stars or fewer has failed.</summary>
    [Saved(130)] public int ReviveStarLimit { get; set; } = 1;

    [Saved(131)] public FloatArray[] NewStarRanges { get; set; } = FloatArray.Ranges(0, 4, 7.5f, 10);
    [Saved(132)] public FloatArray[] NewFeedbackRanges { get; set; } = FloatArray.Ranges(-1, -0.5f, 0, 0.5f, 1);

    /// <summary>The gold price of entering the review, then of the second and third camera.</summary>
    [Saved(228)] public int[] CamCoinAmounts { get; set; } = [20, 30, 40];

    [Saved(229)] public int EnteredVarSceneAmount { get; set; }
    [Saved(230)] public float TimelineFirstShowSpeed { get; set; } = 0.65f;
    [Saved(231)] public CamValuesData CamValuesData { get; set; } = new();
    [Saved(240)] public bool isFirstPosition { get; set; } = true;
    [Saved(251)] public ThrowableLevelData[] ThrowablesData { get; set; } = ThrowableLevelData.DefaultPlan();
    [Saved(269)] public int freezeTimeDuration { get; set; } = 10;
    [Saved(270)] public int x2GoldDuration { get; set; } = 10;
    [Saved(271)] public int drinkBoosterDuration { get; set; } = 2;
    [Saved(274)] public int x2GoldUnlockLevel { get; set; } = 1;
    [Saved(275)] public int freezeTimeUnlockLevel { get; set; } = 1;
    [Saved(276)] public int drinkBoosterUnlockLevel { get; set; }
}
