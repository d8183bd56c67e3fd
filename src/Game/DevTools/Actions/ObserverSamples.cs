/*
 * Publishes made-up observer verdicts, so that their display can be seen without earning them.
 * Each public method hands a score and a list of decisions to Show, which wraps them in one event.
 */
using static Vesk.Events.ObserverEvents;
using static Vesk.Events.ObserverEvents.ShowNotification;

namespace Vesk.Game.Component.Cheat;

/// <summary>One made-up verdict of the observer for each of its grades.</summary>
public static class ObserverSamples
{
    /// <summary>
    /// Built anew on each read, so a subscriber that changes its array does not alter the next
    /// sample.
    /// </summary>
    private static NotificationItem[] Mixed =>
    [
        Item(false, DecType.Warning, 2),
        Item(true, DecType.Red, 4),
        Item(false, DecType.Result, 2, "HAS BALL"),
        Item(false, DecType.Result, 2, "PENALTY"),
    ];

    public static void ShowPerfect() => Show(0.8f, Mixed);

    public static void ShowGood() => Show(
        0.4f,
        Item(true, DecType.Yellow, 1),
        Item(true, DecType.Result, 0, "HAS BALL"),
        Item(true, DecType.Result, 0, "FREE KICK"));

    public static void ShowNotBad() => Show(-0.3f, Mixed);

    public static void ShowBad() => Show(-0.7f, Mixed);

    /// <summary>
    /// The score is given and not worked out from the items: the same Mixed list goes out with 0.8,
    /// -0.3 and -0.7.
    /// </summary>
    private static void Show(float score, params NotificationItem[] items) =>
        VeskBus.Publish(new ShowNotification { DecisionScore = score, NotificationItems = items });

    private static NotificationItem Item(bool isTrue, DecType type, int team, string text = "") =>
        new() { IsTrue = isTrue, DecisionType = type, TeamIndex = team, DecisionStr = text };
}
