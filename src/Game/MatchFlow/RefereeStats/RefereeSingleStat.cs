using Newtonsoft.Json;

namespace Vesk.Game.MatchFlow;

/// <summary>One saved stat of the referee: the character's base, and a bonus on top that lasts one match.</summary>
public sealed class RefereeSingleStat
{
    public const float DefaultMax = 100;

    public float maxValue = DefaultMax;

    /// <summary>The character's own value: the level to which <see cref="defaultValue"/> refills.</summary>
    public float staticDefaultValue;

    public float defaultValue;
    public float minValue;
    public float bonusValue;

    [JsonIgnore]
    public float GetActiveStatValue => defaultValue + bonusValue;

    [JsonIgnore]
    public float BonusMax => maxValue - staticDefaultValue;

    public static RefereeSingleStat WithBase(float value) => new() { staticDefaultValue = value, defaultValue = value };

    /// <summary>Where a value lies in this stat's range, from 0 to 1.</summary>
    public float ShareOfRange(float value) => Share(value - minValue, maxValue - minValue);

    public float GetBonusPercentage() => Share(bonusValue, BonusMax);

    public float GetDefaultPercentage() => Share(defaultValue, staticDefaultValue);

    public void SetDefaultByPercentage(float percentage) => defaultValue = staticDefaultValue * percentage;

    public void SetBonusByPercentage(float percentage) => bonusValue = BonusMax * percentage;

    public void MinBonus() => bonusValue = 0;

    public void MaxBonus() => bonusValue = maxValue - defaultValue;

    public void IncreaseBonusValue(float value) => bonusValue = Math.Min(bonusValue + value, maxValue - defaultValue);

    public void DecreaseBonusValue(float value) => bonusValue = Math.Max(0, bonusValue - value);

    public bool IsDefaultFull() => defaultValue >= staticDefaultValue;

    /// <summary>Moves to another character's base, keeping how full the base and the bonus are.</summary>
    public void Rebase(float newBase)
    {
        var bonusShare = GetBonusPercentage();
        var baseShare = GetDefaultPercentage();
        staticDefaultValue = newBase;
        SetDefaultByPercentage(baseShare);
        SetBonusByPercentage(bonusShare);
    }

    private static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;
}
