/*
 * Lays out a word with an optional mark above a row of two amounts, which stay blank until Show
 * gets a reward; calling it again overwrites them, as the claim button needs when its multiplier
 * changes.
 */
namespace Vesk.Game.Career;

/// <summary>A tall button that shows, under its word, the gold and experience that it pays.</summary>
public sealed class PayButton : Button
{
    private readonly Label gold;
    private readonly Label xp;

    public PayButton(Accent accent, LiveText word, Widget? mark = null)
    {
        Word = new Label(accent.Inked(Styles.Heading with { Size = 52 }), word);
        gold = new Label(accent.Inked(Styles.Small with { Size = 40 })).AtLeast(64);
        // Reuses the style already inked for gold, so the two amounts match.
        xp = new Label(gold.Style).AtLeast(48);
        this.On(accent.Raised()).Tall(168).Padded(16, 0, 16, Kit.Lip).With(Kit.Column(
            Kit.Row(mark, Word).Spaced(12),
            Kit.Row(Kit.Icon("gold", 48), gold, Kit.Icon("xp", 48), xp).Spaced(8)).Spaced(2));
    }

    public Label Word { get; }

    public void Show(MatchReward reward) => (gold.Text, xp.Text) = ($"{reward.Gold}", $"{reward.XP}");
}
