/*
 * Compares the player's own stats with a premium referee's defaults, one line each for speed,
 * stamina and focus. The full form is used in a single referee's offer, and Card wraps the compact
 * form for the row of referees.
 */
namespace Vesk.Game.Shop;

/// <summary>A premium referee's three stats as bars, each with what it adds to the player's own referee.</summary>
public sealed class RefereeComparison : Column
{
    private readonly bool isCompact;

    public RefereeComparison(PremiumReferee referee, bool isCompact)
    {
        // Set before the lines are built, because Line reads the field to choose its sizes and
        // layout.
        this.isCompact = isCompact;
        var (own, offered) = (DataView.Data.refereeStat, referee.Character);
        this.Spaced(isCompact ? 8 : 14).FillWidth().With(
            Line("speed", WardrobeTexts.Speed, Accent.Neutral, own.speed, offered.defaultSpeed),
            Line("stamina", WardrobeTexts.Stamina, Accent.Go, own.stamina, offered.defaultStamina),
            Line("focus", WardrobeTexts.Focus, Accent.Reward, own.focus, offered.defaultFocus));
    }

    /// <summary>A referee's column, in a row of three.</summary>
    public static Column Card(PremiumReferee referee, params IEnumerable<Node?> buttons) => Kit.Column(
        Kit.Stack(Kit.Glow(280, referee.Accent.Face), Kit.Icon(referee.Portrait, 200)),
        Kit.Small(referee.Product.Title),
        new RefereeComparison(referee, isCompact: true),
        Kit.Stack(buttons).FillWidth()).Spaced(14).Padded(16).On(referee.Accent.Card());

    /// <summary>
    /// The bar and the gain are made empty and then handed to GlobalValues, which gets the same
    /// pair of values for both. The compact form leaves out the stat's name, so there the icon
    /// alone tells the lines apart.
    /// </summary>
    private Row Line(string icon, Phrase name, Accent accent, RefereeSingleStat stat, float value)
    {
        var bar = Kit.Bar(accent, isCompact ? 28 : 40).AtLeast(0).Grow();
        var gain = Kit.Number().Colored(Palette.Green.Lighter(0.35f));
        GlobalValues.SetStats(stat, value, bar);
        GlobalValues.CalculateIncreaseAmount(stat, value, gain);
        return isCompact
            ? Kit.Row(Kit.Icon(icon, 44), bar, gain.FontSize(30).Wide(78)).Spaced(6).FillWidth()
            : Kit.ListRow(Kit.Icon(icon), Kit.Small(name).Aligned(Alignment.Start).Wide(170), bar, gain.Wide(130));
    }
}
