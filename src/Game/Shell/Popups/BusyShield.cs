namespace Vesk.Game.Shell;

/// <summary>Blocks the pointer at once, but shows its spinner only if the wait is long enough to notice.</summary>
public sealed class BusyShield : Widget
{
    private const float Patience = 0.25f;

    private readonly Picture _spinner = Kit.Spinner();

    public BusyShield() => this.Fill().Blocking().With(_spinner);

    protected override void OnEnable() => _spinner.FadeIn(Patience);

    protected override void OnDisable() => _spinner.KillTweens();
}
