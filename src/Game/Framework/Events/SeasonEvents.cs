/*
 * Names the messages of the season pass. The total claim count travels in two ways:
 * GET_TOTAL_CLAIM_COUNT is a request answered with an int, and BROADCAST_TOTAL_CLAIM_COUNT carries
 * the int to its listeners.
 */
namespace Vesk.Events;

/// <summary>The season pass.</summary>
public static class SeasonEvents
{
    public const string SEASON_FINISHED = "season_events.season_finished";
    public const string SEASON_STARTED = "season_events.season_started";
    public const string SEASON_VIP_PURCHASED = "season_events.season_vip_purchased";
    /// <summary>
    /// The text has an extra "season_" after the prefix.
    /// </summary>
    public const string UPDATE_WHISTLE_CLAIMS = "season_events.season_update_whistle_claims";

    /// <summary>Request for int.</summary>
    public const string GET_TOTAL_CLAIM_COUNT = "season_events.season_get_total_claim_count";

    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string BROADCAST_TOTAL_CLAIM_COUNT = "season_events.season_broadcast_total_claim_count";
}
