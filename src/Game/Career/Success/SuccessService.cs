/*
 * Turns the tint of the lamps into the current multiplier. StartObserving watches the lamps and
 * StopObserving ends those watches; in between, a lamp that turns any colour but white sets
 * Multiplier to its zone's value.
 */
namespace Vesk.Game.Career;

public sealed class SuccessService(IOwner scope) : ISuccessService
{
    private readonly Lifetime watches = scope.Own(new Lifetime());

    public float Multiplier { get; set; } = 1;

    public float Multi1 { get; } = Tenths("x1", 11);

    public float Multi2 { get; } = Tenths("x2", 12);

    public float Multi3 { get; } = Tenths("x3", 15);

    public void StartObserving(Picture[] lamps)
    {
        // The zones mirror around the middle, so five lamps read Multi1, Multi2, Multi3, Multi2,
        // Multi1. Zip ignores lamps past the fifth.
        foreach (var (lamp, value) in lamps.Zip([Multi1, Multi2, Multi3, Multi2, Multi1]))
        {
            watches.Own(Observable.EveryValueChanged(lamp, static zone => zone.Tint)
                .Where(tint => tint != SKColors.White)
                .Subscribe(_ => Multiplier = value));
        }
    }

    public void StopObserving() => watches.End();

    /// <summary>
    /// Economy values are held in tenths, fallback included: 15 becomes 1.5.
    /// </summary>
    private static float Tenths(string key, int fallback) => DataView.Data.GetEconomyValue(key, fallback) / 10f;
}
