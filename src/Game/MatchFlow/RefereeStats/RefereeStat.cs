/*
 * Holds three stats, each a base with a bonus on top, and applies gains, losses and resets to
 * them. Gains fill the base before the bonus, and losses drain them in the opposite order. The
 * changes for all three pass through ForEach, and each alters the existing objects, so whoever
 * holds one sees the new values.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>The referee's saved stats. The gym and the match hold on to the three, so they change in place.</summary>
public sealed class RefereeStat
{
    public RefereeSingleStat stamina = RefereeSingleStat.WithBase(51.5f);
    public RefereeSingleStat speed = RefereeSingleStat.WithBase(65);
    public RefereeSingleStat focus = RefereeSingleStat.WithBase(64.5f);

    /// <summary>Refills the base first; what is left over goes to the bonus.</summary>
    public void IncreaseSingleStat(RefereeSingleStat stat, float value)
    {
        if (!stat.IsDefaultFull())
        {
            // Measured before the base changes, as it is the part of the gain that the base
            // absorbs. With a base of 60 out of 65, a gain of 20 fills the 5 and leaves 15 for the
            // bonus.
            var gap = stat.staticDefaultValue - stat.defaultValue;
            stat.defaultValue = Math.Min(stat.defaultValue + value, stat.staticDefaultValue);
            value -= gap;
            if (value <= 0)
            {
                return;
            }
        }

        stat.IncreaseBonusValue(Math.Max(0, value));
    }

    /// <summary>Uses up the bonus first, then the base.</summary>
    public void DecreaseSingleStat(RefereeSingleStat stat, float value)
    {
        // Must be worked out before the bonus shrinks. A loss of 25 against a bonus of 10 takes
        // the other 15 from the base, which stops at 0.
        var beyondBonus = Math.Max(0, value - stat.bonusValue);
        stat.DecreaseBonusValue(value);
        stat.defaultValue = Math.Max(0, stat.defaultValue - beyondBonus);
    }

    /// <summary>
    /// The percent is a signed fraction of the stat's maximum, not of its current value: with a
    /// maximum of 100, 0.2 adds 20 and -0.2 removes 20. Zero takes the losing branch with an amount
    /// of 0.
    /// </summary>
    public void SetSingleStatByPercent(RefereeSingleStat stat, float percent)
    {
        var amount = Math.Abs(percent) * stat.maxValue;
        if (percent > 0)
        {
            IncreaseSingleStat(stat, amount);
        }
        else
        {
            DecreaseSingleStat(stat, amount);
        }
    }

    public void SetAllStatsByPercent(float percent) => ForEach(stat => SetSingleStatByPercent(stat, percent));

    public void HalfTimeIncrease() =>
        ForEach(stat => IncreaseSingleStat(stat, stat.maxValue * DataView.Data.halftime_earn_multiply));

    /// <summary>Moves the three to the bases of the selected character.</summary>
    public void MatchSkinStats()
    {
        var character = DataView.Data.refereeCharacters[DataView.Data.SelectedRefereeIndex];
        speed.Rebase(character.defaultSpeed);
        stamina.Rebase(character.defaultStamina);
        focus.Rebase(character.defaultFocus);
    }

    /// <summary>
    /// Lifts each active value to its maximum through the bonus alone; a base of 40 stays at 40 and
    /// gets a bonus of 60 when the maximum is 100.
    /// </summary>
    public void Maximize() => ForEach(stat => stat.MaxBonus());

    public void ResetBonus() => ForEach(stat => stat.MinBonus());

    public void ResetStats()
    {
        ForEach(stat => stat.defaultValue = stat.staticDefaultValue);
        ResetBonus();
    }

    /// <summary>
    /// Restores only the limits, to 0 and the default maximum; bases and bonuses keep their values.
    /// </summary>
    public void ClearMinMaxValues() => ForEach(stat =>
    {
        stat.minValue = 0;
        stat.maxValue = RefereeSingleStat.DefaultMax;
    });

    private void ForEach(Action<RefereeSingleStat> change)
    {
        change(speed);
        change(stamina);
        change(focus);
    }
}
