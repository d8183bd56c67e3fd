namespace Vesk.Game.Simulation;

/// <summary>
/// The patch of grass around a thrown thing, which harms the referee at every step that he spends in it.
/// </summary>
internal sealed class ThrowableDamage(RefereeController referee, DamageType damageType, float radius)
    : FlatTrigger(referee, radius)
{
    protected override void OnTriggerStay() => referee.TakeDamage(damageType);

    protected override void OnTriggerExit() => referee.TriggerExit();
}
