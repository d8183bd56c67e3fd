/*
 * Checks the text that ArabicSupport.Fix and HebrewSupport.Fix return for display, written in
 * visual order, with the last letter first.
 */
namespace Vesk.Tests;

public class RightToLeftTests
{
    /// <summary>
    /// Letters become the glyph for their place in the word: the four letters of the fourth row
    /// give three glyphs, as lam and alef merge.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("لعب", "\uFE90\uFECC\uFEDF")]
    [InlineData("دار", "\uFEAD\uFE8D\uFEA9")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بَب", "\uFE90\uFE91\u064E")]
    [InlineData("ب 12.5 (XXX)", "(XXX) 12.5 \uFE8F")]
    [InlineData("ب {0} د\nو", "\uFE8F{0}\uFEA9 <br> \uFEED")]
    public void ArabicIsJoinedAndTurnedButNumbersAndPlaceholdersAreNot(string text, string expected) =>
        Assert.Equal(expected, ArabicSupport.Fix(text));

    /// <summary>
    /// Tags stay in place, and the text between them is turned separately.
    /// </summary>
    [Theory]
    [InlineData("אב גד", "דג בא")]
    [InlineData("אב 25 XXX!", "!XXX 25 בא")]
    [InlineData("אב\u05BE5", "5אב\u05BE")]
    [InlineData("<color=#CA6500>אב</color><br>גד", "<color=#CA6500>בא</color> <br> דג")]
    [InlineData("אב <color=red>XXX גד</color> הו", " בא<color=red>דג XXX</color>וה ")]
    [InlineData("אב (9.15)\n{0}%", " (9.15) בא <br>  {0}%")]
    public void HebrewIsTurnedWordByWord(string text, string expected) =>
        Assert.Equal(expected, HebrewSupport.Fix(text));
}
