/*
 * Lays out one decision as a row of crest, club name and coloured tag, with a tick or cross that
 * is made at once but pops in later.
 */
using static Vesk.Events.ObserverEvents;

namespace Vesk.Game.MatchFlow;

/// <summary>A line of the verdict: the club, the decision and, after a moment, whether it was right.</summary>
public sealed class ObserverItem : Row
{
    public static readonly Phrase YellowCard = new(12, "Yellow Card");
    public static readonly Phrase RedCard = new(67, "Red Card");
    public static readonly Phrase Warning = new(92, "Warning");

    /// <summary>
    /// Shorter than the presenter's one-second delay, so the marks show before the words of the
    /// whole verdict.
    /// </summary>
    private const float MarkDelay = 0.5f;

    public ObserverItem(ShowNotification.NotificationItem item, Art? crest, string clubName)
    {
        // Other decision types show the text that came with the item, in the quiet accent.
        var (accent, words) = item.DecisionType switch
        {
            DecType.Warning => (Accent.Neutral, Warning.Capitals),
            DecType.Yellow => (Accent.Reward, YellowCard.Capitals),
            DecType.Red => (Accent.Danger, RedCard.Capitals),
            _ => (Accent.Quiet, item.DecisionStr),
        };
        // Its stack has a fixed size, so the row keeps room for it while it is hidden.
        Mark = Kit.Icon(item.IsTrue ? "check" : "cross", 60).Hidden();
        this.Spaced(14).Tall(84).FillWidth().On(Skins.Well).Padded(14, 0).With(
            Kit.Icon(crest, 60),
            Kit.Small(clubName).FontSize(32).Aligned(Alignment.Start).Grow(),
            Kit.Tag(words, accent).FontSize(30).AtMost(280),
            Kit.Stack(Mark).Sized(60));
        this.After(MarkDelay, () =>
        {
            Mark.Active = true;
            Mark.PopIn();
        });
    }

    public Picture Mark { get; }
}
