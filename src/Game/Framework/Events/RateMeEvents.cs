/*
 * Holds the message name for showing the rating prompt, with no declared payload.
 */
namespace Vesk.Events;

/// <summary>The rating prompt.</summary>
public static class RateMeEvents
{
    public const string ON_SHOW_FAKE_RATEBOX = "rate_me_events.on_show_fake_ratebox";
}
