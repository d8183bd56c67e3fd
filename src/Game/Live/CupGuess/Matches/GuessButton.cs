/*
 * Draws one of a match card's three outcome buttons from the state of its match. Show recomputes
 * the look on each call, so the button keeps no match of its own and has to be shown again after
 * the match changes.
 */
namespace Vesk.Game.Component.CupBeet;

/// <summary>One outcome of a cup match, over the gold that it pays.</summary>
public sealed class GuessButton : Button
{
    private const float DimAlpha = 0.2f;

    private readonly Widget face = new Widget().Fill();
    private readonly Label label = Kit.Small();
    private readonly Label reward = Kit.Number().FontSize(42);
    private readonly Picture coin = Kit.Icon("gold", 46);
    private readonly TicketOrVideoIcon video = new(52);
    private readonly Column words;

    public GuessButton()
    {
        words = Kit.Column(label, Kit.Row(video, coin, reward).Spaced(8)).Spaced(4).Padded(14, 0, 14, Kit.Lip);
        this.Tall(148).Grow().With(face, words);
    }

    public void Show(CupMatch match, GuessOutcome outcome, string caption)
    {
        // While a pick is allowed, each outcome is lit. After that only the pick is lit until
        // kick-off, and only the result from then on. Between kick-off and the score the result is
        // null, which equals no outcome, so all three are dim.
        var isLit = match.CanPick || outcome == (match.HasStarted ? match.Result : match.Pick);
        var accent = outcome == match.Result ? Accent.Go : Accent.Neutral;
        face.On(accent.Raised(28)).Faded(isLit ? 1 : DimAlpha);
        words.Alpha = isLit ? 1 : 0.6f;
        label.Text = caption;
        reward.Text = $"{match.RewardOf(outcome)}";
        // The coin goes grey only once the result is known; an outcome dimmed while the score is
        // pending keeps its gold coin.
        coin.Grey = match.Result is not null && !isLit;
        video.Active = ShowsState = match.CanPick;
    }
}
