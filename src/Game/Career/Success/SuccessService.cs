namespace Vesk.Game.Career;

public sealed class SuccessService : ISuccessService, IDisposable
{
    private readonly CompositeDisposable watches = [];

    public float Multiplier { get; set; } = 1;

    public float Multi1 { get; } = Tenths("x1", 11);

    public float Multi2 { get; } = Tenths("x2", 12);

    public float Multi3 { get; } = Tenths("x3", 15);

    public void StartObserving(Picture[] lamps)
    {
        foreach (var (lamp, value) in lamps.Zip([Multi1, Multi2, Multi3, Multi2, Multi1]))
        {
            Observable.EveryValueChanged(lamp, static zone => zone.Tint)
                .Where(tint => tint != SKColors.White)
                .Subscribe(_ => Multiplier = value)
                .AddTo(watches);
        }
    }

    public void StopObserving() => watches.Clear();

    public void Dispose() => watches.Dispose();

    private static float Tenths(string key, int fallback) => DataView.Data.GetEconomyValue(key, fallback) / 10f;
}
