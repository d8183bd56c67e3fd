/*
 * Holds the ordered steps at which the offer appears, which the presenter looks up by a saved
 * counter.
 */
namespace Vesk.Game.Shop;

/// <summary>The schedule of the limited no-ads offer.</summary>
public sealed class LimitedOffer : ICustomType
{
    public int showLevel { get; set; }
    public bool isActive { get; set; }
    /// <summary>
    /// Setting null stores an empty array, so readers need no null check.
    /// </summary>
    public LimitedOfferStepData[] Steps { get; set => field = value ?? []; } = [];

    /// <summary>
    /// Runs through guises 0, 1 and 2 over visits 0 and 1, then again over visits 2 and 3.
    /// </summary>
    public static LimitedOffer Default() => new()
    {
        showLevel = 3,
        isActive = true,
        Steps =
        [
            new() { sessionNumber = 0, showMinute = 0, whichPopupType = 0 },
            new() { sessionNumber = 0, showMinute = 10, whichPopupType = 1 },
            new() { sessionNumber = 1, showMinute = 0, whichPopupType = 2 },
            new() { sessionNumber = 2, showMinute = 0, whichPopupType = 0 },
            new() { sessionNumber = 2, showMinute = 10, whichPopupType = 1 },
            new() { sessionNumber = 3, showMinute = 0, whichPopupType = 2 },
        ],
    };
}
